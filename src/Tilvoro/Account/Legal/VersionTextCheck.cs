namespace Tilvoro.Account.Legal;

/// <summary>Writes the app's version and build number into its label.</summary>
public sealed class VersionTextCheck : Component
{
    protected override void OnCreate()
    {
        var build = ConfigPreferences.getString(CONFIGIDX.JENKINS_BUILD_NUMBER);
        Require<Label>().Text = $"Tilvoro {CommonGlobalStateData.version.TrimStart('v')} {(build is "" ? "" : $"({build})")}";
    }
}
