namespace Tilvoro.Account.Kids;

/// <summary>One character of the carousel, which is largest in the middle.</summary>
public sealed class CharSlot : Component, IListCell
{
    private const float SmallestScale = 0.8f;
    private const float HalvingDistance = 200;

    [Content] public Image profileImage = null!;

    public void ScrollCellIndex(int index) => profileImage.ShowAvatar(ProfileInfo.ImageName(Avatars.Wrap(index)));

    private Vec3 Scale
    {
        get
        {
            var scale = MathF.Max(SmallestScale, 1 / (MathF.Abs(Owner.LocalPosition.X) / HalvingDistance + 1));
            return (scale, scale, 1);
        }
    }

    protected override bool MaySleep => profileImage.Owner.LocalScale == Scale;

    protected override void OnLateFrame() => profileImage.Owner.LocalScale = Scale;
}
