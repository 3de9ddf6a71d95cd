namespace Tilvoro.Learning.Characters;

/// <summary>
/// Dresses a character. A costume part is a skinned mesh named like "c_fn_ponytail_hr", whose fourth word is its slot; each slot
/// shows one part at a time.
/// </summary>
public sealed partial class EquipmentManager : Component
{
    private static readonly string[] Slots = ["fc", "ft", "hd", "hr", "lw", "tl", "up"];

    [Content] public OBJ_TYPE objType;
    [Content] public string charName = "";

    /// <summary>The name of the root bone of each slot, in the order fc, ft, hd, hr, lw, tl, up.</summary>
    [Content] public string[] rootBone = [.. Slots.Select(_ => "")];

    [Content] public List<Template> skinList = [];

    private SceneObject characterObject = null!;
    private Animator? mainAnimator;
    private SkinnedVisual[] baseSkinndeMesh = [];

    public enum OBJ_TYPE
    {
        character_main,
        character_sub,
    }

    /// <summary>Each is the name of an animator layer.</summary>
    public enum MASK_ANIMATION
    {
        eye,
        mouth,
    }

    public int SkinListCount => skinList.Count;

    public static SceneObject? FindChildByName(string name, SceneObject under) => under.Name == name ? under : under.FindTrasnform(name);

    public void SetCharType(string name, OBJ_TYPE type) => (charName, objType) = (name, type);

    public void SetRootBone(string meshName, string boneName)
    {
        if (SlotOf(meshName) is { } slot)
            rootBone[slot] = boneName;
    }

    public void PlayMaskAnimation(MASK_ANIMATION mask) => mainAnimator?.SetLayerWeight($"{mask}", 1);

    public void StopMaskAnimation(MASK_ANIMATION mask) => mainAnimator?.SetLayerWeight($"{mask}", 0);

    public void AddSkin(Template skin) => skin.Root.GetAllBelow<SkinnedVisual>().ForEach(SetChangeParts);

    public void AddSkinList(Template? skin)
    {
        if (skin is not null)
            skinList.Add(skin);
    }

    public void DeleteSkinList(int index)
    {
        if (index >= 0 && index < skinList.Count)
            skinList.RemoveAt(index);
    }

    /// <summary>Goes back to the parts of the first frame, and puts one of <see cref="skinList"/> on over them.</summary>
    public void ChangeSkin(int index)
    {
        if (skinList.Count == 0)
            return;

        Array.ForEach(baseSkinndeMesh, SetChangeParts);
        AddSkin(skinList[index]);
    }

    public void SetChangeParts(SkinnedVisual part)
    {
        if (SlotOf(part.Name) is { } slot)
            ChangeParts(rootBone[slot], part);
    }

    /// <summary>Shows the part in its slot, building it only the first time it is worn.</summary>
    public void ChangeParts(string rootBoneName, SkinnedVisual part)
    {
        var rivals = GetAllBelow<SkinnedVisual>(includeInactive: true).FindAll(each => SlotOf(each.Name) == SlotOf(part.Name));
        rivals.ForEach(each => each.SetActive(each.Name == part.Name));
        if (!rivals.Exists(each => each.Name == part.Name))
            CopyBonesInfomation(characterObject, part, FindChildByName(rootBoneName, characterObject));
    }

    /// <summary>Builds a copy of the part on the body's bones of the same names.</summary>
    public void CopyBonesInfomation(SceneObject body, SkinnedVisual part, SceneObject? root)
    {
        var copy = SceneObject.Spawn(part.Name, body);
        ModifyTransform(copy);
        copy.Add(new SkinnedVisual
        {
            Bones = [.. part.Bones.Select(bone => bone is null ? null : FindChildByName(bone.Name, body))],
            RootBone = root,
            Mesh = part.Mesh,
            Material = part.Material,
        });
    }

    public void ModifyTransform(SceneObject part)
    {
        part.SetParent(characterObject, keepWorldPose: false);
        (part.LocalPosition, part.LocalAngles) = (Vec3.Zero, (-90, 0, 0));
    }

    public SkinnedVisual? FindSkinnedMeshRenderer(string name) =>
        GetAllBelow<SkinnedVisual>(includeInactive: true).Find(each => each.Name == name);

    protected override void OnCreate()
    {
        (characterObject, mainAnimator) = (Owner, Get<Animator>());
        LoadProps();
    }

    protected override void OnFirstFrame() => baseSkinndeMesh = [.. GetAllBelow<SkinnedVisual>()];

    private static int? SlotOf(string partName) =>
        partName.Split('_') is [_, _, _, var code, ..] && Array.IndexOf(Slots, code) is >= 0 and var slot ? slot : null;
}
