namespace Tilvoro.Account.Settings;

/// <summary>Where a settings button leads. A member's name is its scene's.</summary>
public enum SettingLevel
{
    Settings,
    Account,
    Settings_KidsInformation,
    Settings_Options,
    Settings_PrivacyPolicy,
    Settings_TermsOfService,
    Settings_About,
    Settings_OpenSource,
    Go_To_Before_Scene,
}
