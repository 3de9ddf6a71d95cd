namespace Tilvoro.Account.Pages;

/// <summary>A form about something the server has sent to the user: it shows where it went, and can send it again.</summary>
public abstract class AccountCodePage(string titleId) : AccountFormPage(titleId)
{
    [Content] public Button okButton = null!;

    protected override Button SubmitButton => okButton;

    /// <summary>The address or number that it went to.</summary>
    protected virtual string User => DataMessenger.data;

    protected abstract Label UserText { get; }

    protected abstract Button ResendButton { get; }

    protected abstract void Resend();

    protected override void OnCreate()
    {
        base.OnCreate();
        ResendButton.Clicked.Listen(Resend);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UserText.Text = ForDisplay(User);
    }
}
