/*
 * Carries one sticker from the moment it is taken until it lands or is removed. Init must come
 * first, because picking up and landing both go through the game manager. A new sticker is driven
 * by the list entry that spawned it, which calls PickUp, Follow and CheckSticker; a placed one can
 * be moved by its own press, drag and release, for which isHeld is the gate. wasPlaced decides
 * what a landing beside the board means.
 */
namespace Tilvoro.Exercises.Colours.ColoursColouring;

/// <summary>A sticker that says its word when it is taken. It can be moved about the board, or put back on the list.</summary>
public sealed class StickersSticker : Component, IPressTarget, IDragTarget
{
    /// <summary>The name of the object whose collider lies over the list.</summary>
    public const string ListName = "ItemScroll";

    public const float PlacedScale = 1.5f;
    public const float RemoveSeconds = 0.25f;

    private const float CanvasDepth = 100;

    private ColorsColoringPlayManager gameManager = null!;
    private SoundClip? wordClip;
    private bool wasPlaced;
    private bool isHeld;
    private bool isRemoved;

    public string WordText { get; private set; } = "";

    private SceneObject Board => gameManager.backgroundParent;

    public void Init(ColorsColoringPlayManager game, string word, SoundClip? voice) =>
        (gameManager, WordText, wordClip) = (game, word, voice);

    public void PickUp()
    {
        Owner.SetParent(gameManager.tempParent);
        Require<ClipPlayer>().Play("StickerSize");
        Debug.Log($"play  {wordClip?.Name}");
        CommonDataCollectionManager.AudioPlayed(WordText);
        SoundManager.PlayOneShot(wordClip);
    }

    public void Follow(Vec2 screenPoint)
    {
        Owner.Position = Camera.Main!.ScreenToWorld(screenPoint, CanvasDepth);
        // Drops the depth left by the conversion, so the sticker stays in its parent's plane.
        Owner.LocalPosition = Owner.LocalPosition.XY;
    }

    /// <summary>Lands it on the board. Beside the board a new sticker is dropped, and a placed one slips back to the edge.</summary>
    public void CheckSticker(bool withRecord)
    {
        if (isRemoved)
            return;

        // Must precede the clamp, which compares the local position with the board's own area.
        Owner.SetParent(Board);
        StopAnimation();
        // Clamping leaves a point inside unchanged, so equality means inside. With a right edge at
        // 500, x = 520 becomes 500 and counts as outside.
        var place = Board.Rect!.Area.Clamp(Owner.LocalPosition.XY);
        var isInside = place == Owner.LocalPosition.XY;
        if (!isInside && !wasPlaced)
        {
            Owner.Destroy();
            return;
        }

        if (!wasPlaced)
            gameManager.Finish();
        if (isInside)
            gameManager.PlaySound(ColorsColoringPlayManager.Effect.Landed);
        (Owner.LocalPosition, wasPlaced) = (place, true);
        // Counts landings: moving a placed sticker adds one again.
        gameManager.StickerCount++;
        if (withRecord)
            ColorsColoringPlayManager.StickerDataCollection(WordText, Owner, []);
    }

    /// <summary>Shrinks away, out of the pointer's reach at once.</summary>
    public void RemoveSticker()
    {
        if (isRemoved)
            return;

        // The object lives on for RemoveSeconds, and this flag keeps a landing or a second removal
        // from acting on it meanwhile.
        isRemoved = true;
        Require<Image>().CatchesPointer = false;
        Require<ClipPlayer>().Play("StickerRemove");
        Owner.Destroy(RemoveSeconds);
    }

    void IPressTarget.OnPress(PointerEvent pointer)
    {
        // A press under an active block leaves the sticker unheld, so the drag and release that
        // follow are ignored too.
        isHeld = !gameManager.block.IsActive;
        if (isHeld)
            PickUp();
    }

    void IDragTarget.OnDragMove(PointerEvent pointer)
    {
        if (isHeld)
            Follow(pointer.Position);
    }

    void IPressTarget.OnRelease(PointerEvent pointer)
    {
        if (!isHeld)
            return;

        isHeld = false;
        if (RayCasts.Nearest(Camera.Main!.RayThrough(pointer.Position)) is { Object.Name: ListName })
            ReturnToList();
        else
            CheckSticker(withRecord: false);
    }

    private void ReturnToList()
    {
        ColorsColoringPlayManager.StickerDataCollection("", null, [WordText]);
        RemoveSticker();
        gameManager.PlaySound(ColorsColoringPlayManager.Effect.Returned);
    }

    private void StopAnimation()
    {
        // The clip may be stopped midway, so scale and angles are set outright.
        Require<ClipPlayer>().Stop();
        (Owner.LocalScale, Owner.LocalAngles) = (Vec3.One * PlacedScale, Vec3.Zero);
    }
}
