namespace Tilvoro.Learning.Characters;

// A prop's name ends in its attachment bone: "brush@D_lhand" goes on "D_lhand_00".
public sealed partial class EquipmentManager
{
    /// <summary>The names of the props worn.</summary>
    [Content] public List<string> strPropList = [];

    private List<Template?> propList = [];
    private string folderPath = "";

    public SceneObject? AddProps(Template prop)
    {
        if (!strPropList.Contains(prop.Root.Name))
            strPropList.Add(prop.Root.Name);
        return MakeProps(prop);
    }

    /// <summary>Puts a copy of the prop on its bone, in place of whatever was there; none if there is no such bone.</summary>
    public SceneObject? MakeProps(Template? prop)
    {
        if (prop?.Root.Name.Split('@') is not [_, var place, ..]
            || place.Split('_') is not [var kind, var limb, ..]
            || FindChildByName($"{kind}_{limb}_00", characterObject) is not { } bone)
        {
            return null;
        }

        bone.Children.ToList().ForEach(held => held.DestroyNow());
        var attached = prop.Spawn(bone);
        attached.ResetTransform();
        return attached;
    }

    public void DeleteProps(Template prop)
    {
        if (FindChildByName(prop.Root.Name, characterObject) is not { } worn)
            return;

        worn.DestroyNow();
        strPropList.Remove(prop.Root.Name);
    }

    public void AttachProp(int index)
    {
        if (propList.ElementAtOrDefault(index) is { } prop)
            AddProps(prop);
    }

    public void DetachProp(int index)
    {
        if (propList.ElementAtOrDefault(index) is { } prop)
            DeleteProps(prop);
    }

    private void LoadProps()
    {
        folderPath = objType == OBJ_TYPE.character_main ? "Maincharacter/" : "Subcharacter/";
        propList = [.. strPropList.Select(name => Resources.Load<Template>($"{folderPath}{charName}/Props/{name}"))];
    }
}
