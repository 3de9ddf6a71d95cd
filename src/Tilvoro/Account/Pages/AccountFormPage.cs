namespace Tilvoro.Account.Pages;

/// <summary>A page of fields and one button that sends them. It opens empty, and the button waits until the fields are filled.</summary>
public abstract class AccountFormPage(string titleId) : AccountPage(titleId)
{
    protected abstract Button SubmitButton { get; }

    /// <summary>Those on show, from the top.</summary>
    private List<InputField> ShownFields => GetAllBelow<InputField>();

    public void FieldCheck() => SubmitButton.IsInteractable = IsInputFieldsNotEmpty(ShownFields);

    protected abstract void Submit();

    protected override void OnCreate()
    {
        SubmitButton.Clicked.Listen(Submit);
        foreach (var each in GetAllBelow<InputField>(includeInactive: true))
        {
            each.Changed.Listen(_ => FieldCheck());
            each.Submitted.Listen(_ => MoveOn());
        }
    }

    protected override void OnEnable()
    {
        GetAllBelow<InputField>(includeInactive: true).ForEach(each => each.Text = "");
        FieldCheck();
    }

    /// <summary>Enter goes to the first field that is still empty, or else sends.</summary>
    private void MoveOn()
    {
        ShownFields.Find(each => each.Text is "")?.Focus();
        SubmitButton.Click();
    }
}
