/*
 * Gives the caller a routine that swaps the sprite of the renderer beside it for another and back,
 * twice.
 */
namespace Tilvoro.Exercises.Kits.Counting;

/// <summary>Draws the eye to a sprite by flashing another in its place.</summary>
public sealed class Blinker : Component
{
    private const int Flashes = 2;
    private const float FlashSeconds = 0.3f;

    [Content] public Sprite blinkSprite = null!;

    private Sprite? originSprite;
    private SpriteVisual renderer = null!;

    public IEnumerable<Wait> Blink() =>
        Blinking.Times(Flashes, isFlashing => renderer.Sprite = isFlashing ? blinkSprite : originSprite, FlashSeconds);

    protected override void OnCreate()
    {
        renderer = Require<SpriteVisual>();
        // Read once at creation, so a sprite assigned later gives way to this one after blinking.
        originSprite = renderer.Sprite;
    }
}
