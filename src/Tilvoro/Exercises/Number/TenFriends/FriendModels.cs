namespace Tilvoro.Exercises.Number.TenFriends;

/// <summary>The ten friends' models. A friend's place in the list is its identity, for its machine, its voice and the line-up.</summary>
public static class FriendModels
{
    private const float ShadowSize = 0.1f;

    /// <summary>How those whose name holds the word differ: the scale of the model, and the size and place of its shadow.</summary>
    private static readonly (string Word, float Scale, float ShadowSize, Vec3 ShadowPlace)[] Adjustments =
    [
        ("obbel", 2, 0.05f, Vec3.Zero),
        ("tibbo", 1.3f, ShadowSize, (0.006f, 0, 0.275f)),
        ("gasko", 1, ShadowSize, (0.042f, 0, 0.182f)),
        ("nuffin", 1, ShadowSize, (-0.039f, 0, 0.177f)),
        ("", 1, ShadowSize, Vec3.Zero),
    ];

    public static IReadOnlyList<string> characterPaths { get; } =
    [
        "Maincharacter/pirka/pirka_skin",
        "Maincharacter/tilvo01/tilvo01_skin",
        "Maincharacter/zubo/zubo_skin",
        "Subcharacter/obbel/obbel_skin_sub_blue",
        "Subcharacter/obbel/obbel_skin_sub_green",
        "Maincharacter/fennu/fennu_skin",
        "Subcharacter/cat_tibbo/cat_tibbo_skin_sub",
        "Maincharacter/gasko/gasko_skin",
        "Subcharacter/nuffin/nuffin_skin_sub",
        "Maincharacter/vimbo/vimbo_skin",
    ];

    /// <summary>Makes a friend under a parent, and fits the shadow to it.</summary>
    public static Animator Create(int index, SceneObject parent, StateMachine machine, SceneObject? shadow)
    {
        var model = Resources.Load<Template>(characterPaths[index])!.Spawn(parent);
        SetCharacterScale(model, shadow);
        var animator = model.Require<Animator>();
        animator.Machine = machine;
        return animator;
    }

    private static void SetCharacterScale(SceneObject model, SceneObject? shadow)
    {
        var fit = Array.Find(Adjustments, each => model.Name.Contains(each.Word));
        model.LocalScale = Vec3.One * fit.Scale;
        shadow?.LocalPosition = fit.ShadowPlace;
        shadow?.LocalScale = new Vec3(fit.ShadowSize, 0, fit.ShadowSize);
        if (model.Name.Contains("fennu"))
            model.FindTrasnform("c_fn_ponytail_hr").Deactivate();
    }
}
