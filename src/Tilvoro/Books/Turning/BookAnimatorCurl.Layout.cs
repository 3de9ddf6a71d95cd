namespace Tilvoro.Books.Turning;

// The rectangles that make a fold visible. Two masks meet along the crease: behind one lies the page being revealed, behind the
// other the page being covered, with the back of the turning sheet on top.
public sealed partial class BookAnimatorCurl
{
    // The share of each mask's height that reaches below the book, for a crease that leans.
    private const float ClippingPlaneOverhang = 0.35f;
    private const float NextPageClipOverhang = 0.12f;
    private const float NextPageClipExtra = 0.6f;

    [Content] public SceneObject pagesParent = null!;
    [Content] public UiRect clippingPlane = null!;
    [Content] public UiRect nextPageClip = null!;

    /// <summary>Rounds the sheet's back in a forward turn.</summary>
    [Content] public UiRect shadowLeft = null!;
    [Content] public UiRect shadowRight = null!;

    /// <summary>Falls from the crease on the revealed page; it is drawn for a forward turn.</summary>
    [Content] public UiRect castShadow = null!;
    [Content] public bool useShadowEffect = true;

    /// <summary>Shows the right half of its texture.</summary>
    [Content] public RawImage leftPageImage = null!;

    /// <summary>Shows the left half of its texture.</summary>
    [Content] public RawImage rightPageImage = null!;

    /// <summary>The two resting halves, each stretched over its half of the book with the pivot at its bottom left.</summary>
    [Content] public RawImage nextLeftPageImage = null!;
    [Content] public RawImage nextRightPageImage = null!;

    private SceneObject Sheet => (IsForward ? rightPageImage : leftPageImage).Owner;

    private SceneObject Covered => (IsForward ? leftPageImage : rightPageImage).Owner;

    private SceneObject Revealed => (IsForward ? nextRightPageImage : nextLeftPageImage).Owner;

    private SceneObject Shadow => (IsForward ? shadowLeft : shadowRight).Owner;

    public override void SetTexturesDirty()
    {
        var (current, transition) = (Book.GetCurrentTexture(), IsDragged ? Book.GetTransitionTexture() : Book.GetCurrentTexture());
        (nextLeftPageImage.Texture, nextRightPageImage.Texture) = IsForward ? (current, transition) : (transition, current);
        (leftPageImage.Texture, rightPageImage.Texture) = IsDragged ? (nextLeftPageImage.Texture, nextRightPageImage.Texture) : default;
    }

    private void SizeClips()
    {
        var (width, height) = Owner.Rect!.Size * (0.5f, 1);
        clippingPlane.Size = (2 * width, height + 2 * width);
        nextPageClip.Size = shadowLeft.Size = shadowRight.Size = castShadow.Size = (width, height + NextPageClipExtra * width);
    }

    private void LiftSheet()
    {
        clippingPlane.Pivot = (IsForward ? 1 : 0, ClippingPlaneOverhang);
        nextPageClip.Pivot = (IsForward ? 0 : 1, NextPageClipOverhang);
        leftPageImage.Owner.Rect!.Pivot = (IsForward ? 0 : 1, 0);

        Show(Revealed, nextPageClip.Owner);
        Show(Covered, clippingPlane.Owner);
        Show(Sheet, clippingPlane.Owner);
        if (!useShadowEffect)
            return;

        Show(Shadow, Sheet);
        Show(castShadow.Owner, Revealed);
        castShadow.Owner.LocalScale = (Side.X, 1, 1);
    }

    private void LayOut(Fold fold)
    {
        Vec2 restingPlace = (IsForward ? 0 : Home.X, Home.Y);
        Place(clippingPlane.Owner, fold.Foot, fold.Lean);
        Place(nextPageClip.Owner, fold.Foot, fold.Lean);
        Place(Revealed, restingPlace);
        Place(Covered, restingPlace);
        Place(Sheet, fold.Corner, 2 * fold.Lean);
        Place(Shadow, fold.Foot, fold.Lean);
        Place(castShadow.Owner, fold.Foot, fold.Lean);
    }

    private void LayFlat()
    {
        foreach (var half in (RawImage[])[nextLeftPageImage, nextRightPageImage])
        {
            half.Owner.SetParent(pagesParent);
            (half.Owner.Offset, half.Owner.LocalRotation, half.Owner.LocalScale) = (Vec3.Zero, Rotation.None, Vec3.One);
            half.Owner.Rect!.ExtraSize = Vec2.Zero;
        }

        foreach (var moving in (Component[])[leftPageImage, rightPageImage, shadowLeft, shadowRight, castShadow])
        {
            moving.Deactivate();
            moving.Owner.SetParent(pagesParent);
        }
    }

    private static void Show(SceneObject node, SceneObject parent)
    {
        node.SetParent(parent);
        node.Activate();
    }

    private void Place(SceneObject node, Vec2 point, float degrees = 0) =>
        (node.Position, node.Angles) = (Owner.ToWorld(point), (0, 0, degrees));
}
