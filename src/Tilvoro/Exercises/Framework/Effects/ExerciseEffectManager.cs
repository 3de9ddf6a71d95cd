/*
 * Turns a numbered request into a pattern of thrown pieces or a word of praise. Both Effect
 * overloads lead to CreateEffect, which picks the pattern by index and runs as its own routine, so
 * bursts can overlap. Thrown pieces are spawned anew and remove themselves, while praise reuses a
 * label spawned on the first frame.
 */
namespace Tilvoro.Exercises.Framework.Effects;

/// <summary>Sets off the numbered bursts and words of praise that games ask for.</summary>
public sealed class ExerciseEffectManager : Component
{
    public const int FanBurst = 2;

    private const int RingPieces = 10;
    private const float RingGap = 0.2f;
    private const int FanPieces = 5;
    private const float FanGap = 0.05f;

    /// <summary>0 is the ring and shower piece, 1 the flash, 2 to 6 the fan, 7 and 8 the glow.</summary>
    [Content] public Template[] effect = [];

    [Content] public Template[] tweenEffectObj = [];

    /// <summary>For "awesome", "great job" and "try again".</summary>
    [Content] public SoundClip[] audioClips = [];

    private List<ExerciseTweenEffect> tweenEffect = [];

    public enum SpriteEnum
    {
        /// <summary>
        /// Starts at 100 to stay clear of the burst numbers, because both kinds pass through the
        /// same index.
        /// </summary>
        Awesome = 100,
        GreateJob,
        ThisLooksGreat,
        TryAgain,
        WellDone,
    }

    public void Effect(Vec3 point, SpriteEnum praise, bool local, float time) => Effect(point, (int)praise, local, time);

    /// <summary>The point is in this object's own space when <paramref name="local"/>, else in the world.</summary>
    public void Effect(Vec3 point, int index, bool local, float time) => StartRoutine(CreateEffect(new Spot(point, local), index, time));

    protected override void OnFirstFrame() =>
        tweenEffect = [.. tweenEffectObj.Select(label => label.Spawn(Owner).Inactive().Require<ExerciseTweenEffect>())];

    private IEnumerable<Wait> CreateEffect(Spot spot, int index, float time)
    {
        // An index that no case names shows nothing and raises no error.
        switch (index)
        {
            case 0:
                yield return Wait.For(Rings(spot, time, size: 1));
                break;
            case 1:
                Throw(1, spot, degrees: 0, time, size: 1);
                yield return Wait.For(Rings(spot, time, size: 0.4f));
                break;
            case FanBurst:
                yield return Wait.For(Fan(spot, time));
                break;
            case 3 or 4:
                // Each piece is put first among its siblings in turn, so the one from template 8
                // ends up before the one from template 7.
                Throw(7, spot, degrees: 0, time, size: index == 3 ? 1 : 0.5f).SiblingIndex = 0;
                Throw(8, spot, degrees: 0, time, size: index == 3 ? 1 : 0.5f).SiblingIndex = 0;
                break;
            case 5 or 7:
                Shower(spot, pieces: index == 5 ? 13 : 5, time, size: 1);
                break;
            case 6:
                // This burst sets its own duration; the caller's time is not used.
                Shower(spot, pieces: 13, time: 1.2f, size: 0.5f);
                break;
            case >= (int)SpriteEnum.Awesome and <= (int)SpriteEnum.WellDone:
                Praise((SpriteEnum)index, spot, time);
                break;
        }
    }

    private IEnumerable<Wait> Rings(Spot spot, float time, float size)
    {
        const float Spacing = 360f / RingPieces;
        for (var i = 0; i < RingPieces; i++)
            Throw(0, spot, i * Spacing, time, size);
        yield return Wait.Seconds(RingGap);
        // The second ring fills the gaps of the first, at 18, 54, 90 degrees against 0, 36, 72. It
        // starts 0.2 seconds later and lives 0.2 seconds less, so both end at about the same time.
        for (var i = 0; i < RingPieces; i++)
            Throw(0, spot, (i + 0.5f) * Spacing, time - RingGap, size);
    }

    private IEnumerable<Wait> Fan(Spot spot, float time)
    {
        for (var i = 0; i < FanPieces; i++)
        {
            // Piece i uses template 2 + i, at 45, -30, -105, -180 and -255 degrees.
            Throw(2 + i, spot, 45 - 75 * i, time, size: 1);
            yield return Wait.Seconds(FanGap);
        }
    }

    private void Shower(Spot spot, int pieces, float time, float size)
    {
        for (var i = 0; i < pieces; i++)
            Throw(0, spot, Chance.Range(0, 365), time, (Chance.Fraction + 0.7f) * size).SiblingIndex = 0;
    }

    /// <summary>
    /// Returns the piece so that the caller can change its place among the siblings.
    /// </summary>
    private SceneObject Throw(int template, Spot spot, float degrees, float time, float size)
    {
        var piece = effect[template].Spawn(Owner);
        piece.Require<ExerciseEffect>().Set(degrees, spot.Point, time, spot.IsLocal, size);
        return piece;
    }

    private void Praise(SpriteEnum praise, Spot spot, float time)
    {
        // Only the first label is used. While it plays, or before the first frame has spawned it,
        // the request is dropped along with its sound.
        if (tweenEffect is not [{ IsPlay: false } label, ..])
            return;

        label.Activate();
        // The offset from Awesome is the sprite's index: TryAgain gives 103 - 100 = 3, though its
        // clip below is number 2.
        label.Set(spot.Point, praise - SpriteEnum.Awesome, time, spot.IsLocal);
        Require<SoundSource>().PlayOnce(praise switch
        {
            SpriteEnum.Awesome => audioClips[0],
            SpriteEnum.GreateJob => audioClips[1],
            SpriteEnum.TryAgain => audioClips[2],
            _ => null,
        });
    }

    private readonly record struct Spot(Vec3 Point, bool IsLocal);
}
