namespace Tilvoro.Account.Legal;

/// <summary>Fills its column with the articles of one agreement.</summary>
public sealed class UIPrivacypolicyCreater : Component
{
    [Content] public int type;
    [Content] public Label textTemplate = null!;

    protected override void OnCreate() => Agreements.Write(Agreements.Of(type), textTemplate, Owner);
}
