/*
 * Leads through panels by popupState, an index that popup_obj and toggleArray share, so both must
 * be in the same order. The toggles for the terms and the privacy policy store their answer and
 * call Advance, while the one for data collection enables the start button. That button sends all
 * three answers, and only an accepted reply stores the consent, sets logging, hides the popup and
 * runs onComplete.
 */
namespace Tilvoro.Account.Legal;

/// <summary>Asks an adult, one step after another, to accept the terms, the privacy policy and the collection of learning data.</summary>
public sealed class PrivacyPolicyPopup : Component
{
    public const string TemplatePath = "Prefabs/PrivacyPolicy_Canvas";

    private const float SecondsToShowAnswer = 0.5f;

    [Content] public SceneObject[] popup_obj = [];
    [Content] public Toggle[] toggleArray = [];
    [Content] public Button startButton = null!;
    [Content] public int popupState;

    /// <summary>Runs once the server has recorded the acceptance.</summary>
    public Action? onComplete;

    private bool termsOfService;
    private bool privacyPolicy;
    private bool dataCollection;

    [Bindable]
    public void ToggleTermsOfService(bool isOn)
    {
        termsOfService = isOn;
        Advance();
    }

    [Bindable]
    public void TogglePrivacyPolicy(bool isOn)
    {
        privacyPolicy = isOn;
        Advance();
    }

    [Bindable] public void ToggleDataCollection(bool isOn) => startButton.IsInteractable = dataCollection = isOn;

    [Bindable]
    public void OnClickPrivacyStart()
    {
        toggleArray[popupState].IsInteractable = startButton.IsInteractable = false;
        this.WaitForSeconds(SecondsToShowAnswer, SendAcceptTermsSave);
    }

    /// <summary>
    /// The start button is enabled again before the reply is checked, so that after a refusal the
    /// popup stays open and the same answers can be sent once more.
    /// </summary>
    public void SendAcceptTermsSave() =>
        WebServerManager.Instance.AcceptTermsSave(privacyPolicy, termsOfService, dataCollection, isAccepted =>
    {
        startButton.IsInteractable = true;
        if (!isAccepted)
            return;

        ConfigPreferences.setInt(CONFIGIDX.PRIVACY_POLICY, 1);
        LogManager.instance?.LogEnabled = dataCollection;
        Owner.IsActive = false;
        onComplete?.Invoke();
    });

    protected override void OnFirstFrame()
    {
        startButton.IsInteractable = false;
        ShowStep();
    }

    private void Advance()
    {
        // Locked before the wait, so that a second tap cannot start another advance and skip a
        // panel.
        toggleArray[popupState].IsInteractable = false;
        this.WaitForSeconds(SecondsToShowAnswer, () =>
        {
            // The old index is used before it grows: from 0, panel 0 is hidden and ShowStep then
            // opens panel 1.
            popup_obj[popupState++].Deactivate();
            ShowStep();
        });
    }

    private void ShowStep()
    {
        popup_obj[popupState].Activate();
        toggleArray[popupState].IsInteractable = true;
    }
}
