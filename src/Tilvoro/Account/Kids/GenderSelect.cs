using static Tilvoro.Account.Profiles.ProfileInfo;

namespace Tilvoro.Account.Kids;

/// <summary>Girl, boy or neither: a second tap takes the choice back.</summary>
public sealed class GenderSelect : Component
{
    /// <summary>The marks of the choice, by the gender's value.</summary>
    [Content] public SceneObject[] dots = [];

    public Gender Current { get; private set; }

    public static string FindTitle(Gender gender) => gender switch
    {
        Gender.NONE => "GENDER_UNSELECTED_TITLE".ToLocalizedText(),
        Gender.GIRL => "GIRL_TITLE".ToLocalizedText(),
        Gender.BOY => "BOY_TITLE".ToLocalizedText(),
        _ => "",
    };

    public void Apply(Gender gender)
    {
        Current = gender;
        foreach (var (value, dot) in dots.Index())
            dot.IsActive = value == (int)gender;
    }

    /// <summary>The tapped object is named after its gender.</summary>
    [Bindable]
    public void OnClickButton(SceneObject tapped)
    {
        var gender = tapped.Name.ToEnum<Gender>();
        Apply(gender == Current ? Gender.NONE : gender);
    }
}
