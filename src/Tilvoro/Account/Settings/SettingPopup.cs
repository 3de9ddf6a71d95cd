namespace Tilvoro.Account.Settings;

/// <summary>Makes its button open a settings page, or go back. The settings themselves lie behind the parental gate.</summary>
public sealed class SettingPopup : Component
{
    [Content] public bool isOpenButton = true;
    [Content] public SettingLevel settingLevel;

    /// <summary>Keeps further presses away while the scene changes.</summary>
    [Content] public SceneObject? blockAllButtonPanel;

    /// <summary>The kind of agreement that the terms page is to show.</summary>
    [Content] public int termsType = -1;

    private SceneLevel? sceneLevel;

    /// <summary>Told when the gate opens, and again with false when it ends.</summary>
    public static Action<bool>? SettingOnOffclick { get; set; }

    /// <summary>Takes the place of going back from the settings root, and is given the action that does so.</summary>
    public static Action<Action>? BackButtonClickedAtSettings { get; set; }

    public void OnOffSettings()
    {
        if (settingLevel == SettingLevel.Account && !WebRequestManager.IsNetwork)
        {
            MessageBoxPopup.ShowText(WebRequestManager.DnsFailure);
            return;
        }

        blockAllButtonPanel.Activate();
        if (!isOpenButton)
            GoBack();
        else if (settingLevel == SettingLevel.Settings)
            OpenBehindGate();
        else
            Open();
    }

    protected override void OnCreate()
    {
        Require<Button>().Clicked.Listen(OnOffSettings);
        if (settingLevel == SettingLevel.Go_To_Before_Scene)
            isOpenButton = false;
        else if (Enum.TryParse($"{settingLevel}", out SceneLevel scene))
            sceneLevel = scene;
        else
            Debug.LogErrorFormat("Need to add [ {0} ] in SceneLevel Enum of AppManager Script", settingLevel);
    }

    private static void GoBack()
    {
        if (BackButtonClickedAtSettings is { } hook && SceneLoader.Active.Name == nameof(SceneLevel.Settings))
            hook(() => AppManager._instance.BeforeSceneChange());
        else
            AppManager._instance.BeforeSceneChange();
    }

    private void OpenBehindGate()
    {
        SettingOnOffclick?.Invoke(true);
        KidLockPopup.ShowKidsLockPopup(isAdult =>
        {
            SettingOnOffclick?.Invoke(false);
            if (isAdult)
                Open();
            else
                blockAllButtonPanel.Deactivate();
        });
    }

    private void Open()
    {
        if (settingLevel == SettingLevel.Settings_TermsOfService)
            ConfigPreferences.setInt(CONFIGIDX.TERMS_TYPE, termsType);

        if (sceneLevel is { } scene)
            AppManager._instance.NextSceneChange(scene);
        else
            blockAllButtonPanel.Deactivate();
    }
}
