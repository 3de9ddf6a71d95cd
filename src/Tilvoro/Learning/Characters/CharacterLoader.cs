/*
 * Loads a template by its resource path and spawns it beneath this object as the scene's
 * character. Creation first removes a character already there, and the first frame then runs the
 * load, which reads the path, state machine, hair choice, skins and props once. Values set later
 * therefore show only after an unload and another load.
 */
namespace Tilvoro.Learning.Characters;

/// <summary>Stands in a scene for a 3D character, which it loads under itself and dresses on its first frame.</summary>
public sealed class CharacterLoader : Component, ShadowCreator.IFigureHolder
{
    [Content] public List<Template?> skins = [];
    [Content] public List<Template?> props = [];
    [Content] public bool fennuPonytailHair;

    [Content] private string characterPrefabPath = "";
    [Content] private StateMachine? animatorController;
    private Animator? animator;

    /// <summary>Raised once the character is ready to be animated.</summary>
    public event Action? OnLoad;

    public string CharacterPrefabPath { get => characterPrefabPath; set => characterPrefabPath = value; }

    /// <summary>With none, the character keeps the machine of its template.</summary>
    public StateMachine? AnimatorController { get => animatorController; set => animatorController = value; }

    public Animator? CharacterAnimator => animator;

    /// <summary>The games' managers use the character in their own first frame.</summary>
    protected override int Priority => -100;

    /// <summary>
    /// Searched for on each call rather than remembered, so a character placed in the scene
    /// beforehand is found as well as a spawned one.
    /// </summary>
    private SceneObject? Character => Owner.Children.FirstOrDefault(child => child.GetBelow<Animator>(includeInactive: true) is not null);

    /// <summary>
    /// Does not remove an earlier character, so call UnLoad before loading again or two will stand
    /// together.
    /// </summary>
    public void Load()
    {
        if (Resources.Load<Template>(characterPrefabPath) is not { } template)
        {
            Debug.LogErrorFormat("not load resource : {0}", characterPrefabPath);
            return;
        }

        var character = template.Spawn(Owner);
        character.ResetTransform();
        animator = character.Get<Animator>();
        if (animatorController is not null)
            animator?.Machine = animatorController;
        if (character.Name.Split('_')[0] == "fennu")
            SetFennuHairSkin(character);
        if (character.Get<EquipmentManager>() is { } equipment)
            Dress(equipment);
        // Comes after hair, skins and props, so handlers meet a dressed character; a failed load
        // returns earlier and never raises it.
        OnLoad?.Invoke();
    }

    public void UnLoad()
    {
        Character?.DestroyNow();
        animator = null;
    }

    public void AddShadow() => Owner.GetOrAdd<ShadowCreator>();

    public void RemoveShadow() => Get<ShadowCreator>()?.DestroyNow();

    public bool ValidateLoadFunction() => Character is null;

    public bool ValidateUnloadFunction() => !ValidateLoadFunction();

    public void SetFennuHairSkin(SceneObject fennu)
    {
        foreach (var part in fennu.GetAllBelow<SkinnedVisual>())
        {
            // With the flag true, "x_y_ponytail_hr" is shown and "x_y_short_hr" hidden; false
            // swaps them. Parts whose fourth piece is not "hr" keep their state.
            if (part.Name.Split('_') is [_, _, var variant, "hr", ..])
                part.SetActive(fennuPonytailHair == (variant == "ponytail"));
        }
    }

    protected override void OnCreate() => UnLoad();

    protected override void OnFirstFrame() => Load();

    private void Dress(EquipmentManager equipment)
    {
        // OfType drops null entries, so empty slots in either list are skipped.
        foreach (var skin in skins.OfType<Template>())
            equipment.AddSkin(skin);
        foreach (var prop in props.OfType<Template>())
            equipment.AddProps(prop);
    }
}
