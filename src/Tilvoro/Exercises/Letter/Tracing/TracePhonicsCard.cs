namespace Tilvoro.Exercises.Letter.Tracing;

/// <summary>A picture with its word, which a tap says aloud. Its children are its background, its text and the picture's frame.</summary>
public sealed class TracePhonicsCard : Component
{
    private const float SwellSeconds = 0.2f;

    private static readonly Vec3 Swollen = (1.1f, 1.1f, 1);

    private Colour unheardColour;
    private Colour heardColour;
    private bool isPlaySound;

    public SoundClip? Clip { get; set; }

    public string Keyword { get; private set; } = "";

    /// <summary>Takes the number of the tapped card.</summary>
    public Action<int>? Act { get; set; }

    public void Show(string keyword, Sprite? picture)
    {
        Keyword = keyword;
        Owner.Children[1].Require<Label>().Text = keyword is [var initial, .. var rest] ? $"<color=#FFFFFF>{initial}</color>{rest}" : "";
        Owner.Children[2].Children[0].Require<Image>().Sprite = picture;
    }

    /// <summary>Takes the HTML colours of the card once heard, and before.</summary>
    public void SetColor(string str1, string str2) => (heardColour, unheardColour) = (Colour.FromHtml(str1), Colour.FromHtml(str2));

    public void SetBackgroundColor(bool value) => Owner.Children[0].Require<Image>().Colour = value ? heardColour : unheardColour;

    [Bindable]
    public void OnClickButton(int i)
    {
        if (isPlaySound)
            return;

        isPlaySound = true;
        Act?.Invoke(i);
    }

    public void OnClick()
    {
        SoundManager.PlayOneShot(Clip);
        CommonDataCollectionManager.AudioPlayed(Keyword);
        SetBackgroundColor(true);
        Tweens.InTurn(Owner.ScaleTo(Swollen, SwellSeconds), Tweens.Pause(Clip?.Length ?? 0), Owner.ScaleTo(1, SwellSeconds))
            .Then(() => isPlaySound = false);
    }

    protected override void OnFirstFrame() => CommonDataCollectionManager.TextDisplayed(Keyword);
}
