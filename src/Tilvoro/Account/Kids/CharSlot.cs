namespace Tilvoro.Account.Kids;

/// <summary>One character of the carousel, which is largest in the middle.</summary>
public sealed class CharSlot : Component, IListCell
{
    private const float SmallestScale = 0.8f;
    private const float HalvingDistance = 200;

    [Content] public Image profileImage = null!;

    public void ScrollCellIndex(int index) => profileImage.ShowAvatar(ProfileInfo.ImageName(Avatars.Wrap(index)));

    protected override void OnLateFrame()
    {
        var scale = MathF.Max(SmallestScale, 1 / (MathF.Abs(Owner.LocalPosition.X) / HalvingDistance + 1));
        profileImage.Owner.LocalScale = (scale, scale, 1);
    }
}
