namespace Tilvoro.Exercises.Letter.PhonicsMatch;

/// <summary>A flag with a keyword's picture. It waits out of reach until the ice creams are on their cones, then goes to the ice cream of its letter.</summary>
public sealed class MatchPhonicsMatchObject_Flag : MatchPhonicsPiece
{
    /// <summary>How far above its place it waits until the flag phase brings it down.</summary>
    public const float RaisedBy = 300;

    [Content] public Image flagImage = null!;

    private string letter_Keyword = "";
    private string keyWord = "";
    private string keyWordImage_Sound_Path = "";

    public Image FlagImage => flagImage;

    /// <summary>Only the first character of an image name is kept.</summary>
    public string Letter_Keyword
    {
        get => letter_Keyword;
        set => letter_Keyword = FirstOf(value);
    }

    public string KeyWord
    {
        get => keyWord;
        set => keyWord = value;
    }

    public string KeyWordImage_Sound_Path
    {
        get => keyWordImage_Sound_Path;
        set => keyWordImage_Sound_Path = value;
    }

    /// <summary>Setting its place also lifts it out of reach above that place.</summary>
    public Vec3 FlagPosition
    {
        set
        {
            DefaultPosition = value;
            Owner.LocalPosition = value + new Vec3(0, RaisedBy, 0);
        }
    }

    protected override float HeldAbove => 10;

    protected override string Word => keyWord;

    protected override string SoundPath => keyWordImage_Sound_Path;

    /// <summary>Lets it be dragged: only once every flag has come down.</summary>
    public void AllowDrag() => isDragOff = false;

    /// <summary>Says its keyword, as the flag phase and the review do.</summary>
    public void Speak()
    {
        this.PlayOneShotSound(keyWordImage_Sound_Path, MatchPhonicsGameManager.VoiceChannel);
        CommonDataCollectionManager.AudioPlayed(keyWord);
    }

    protected override void OnCreate()
    {
        FlagPosition = Owner.LocalPosition;
        button = Require<Button>();
        button.Clicked.Listen(OnTap);
    }

    protected override void OnPickUp()
    {
    }

    /// <summary>Only an ice cream that sits on its cone can take a flag.</summary>
    protected override void OnDrop(IEnumerable<SceneObject> underFinger)
    {
        var iceCream = underFinger.Select(target => target.GetAbove<MatchPhonicsMatchObject_IceCream>()).FirstOrDefault(found => found?.Cone is not null);
        if (iceCream?.Letter_iceCream == Letter_Keyword)
        {
            iceCream.OnMatchTriedByFlag(this);
            isDragingNow = false;
            Game.PhonicMatchDataCollection(Game.RandomInfo, keyWord, Letter_Keyword, true, Game.LineUp_MatchKeywords);
        }
        else
        {
            Miss(iceCream?.Letter_iceCream ?? "", Game.LineUp_MatchKeywords);
        }
    }
}
