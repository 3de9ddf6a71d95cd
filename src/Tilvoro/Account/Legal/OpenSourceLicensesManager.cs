namespace Tilvoro.Account.Legal;

/// <summary>The list of licences. Some entries belong to every app of the family; the others stay as the scene has them.</summary>
public sealed class OpenSourceLicensesManager : Component
{
    private static readonly int[] CommonEntries = [0, 1, 2, 9, 10];

    [Content] public UiRect parentBg = null!;
    [Content] public UiRect[] itemList = [];

    public void CheckLicenseItem()
    {
        foreach (var index in CommonEntries)
            itemList[index].Activate();
        parentBg.Size -= Vec2.Up * itemList.Where(item => !item.Owner.IsActiveInScene).Sum(item => item.Size.Y);
    }

    protected override void OnCreate() => CheckLicenseItem();
}
