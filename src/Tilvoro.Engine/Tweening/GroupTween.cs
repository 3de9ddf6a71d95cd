/*
 * The group turns its own eased time into a time for each part and seeks the parts itself, while
 * adopting them keeps the runner from advancing them as well.
 */
namespace Tilvoro.Engine.Tweening;

/// <summary>Plays other tweens, in turn or all at once. It dies with the target of any of them.</summary>
internal sealed class GroupTween : Tween
{
    private readonly Tween[] parts;
    private readonly bool isInTurn;

    public GroupTween(Tween[] parts, bool isInTurn) : base(target: null, LengthOf(parts, isInTurn), Ease.Linear)
    {
        (this.parts, this.isInTurn) = (parts, isInTurn);
        foreach (var part in parts)
            part.IsAdopted = true;
    }

    internal override bool HasLostTarget => Array.Exists(parts, static part => part.HasLostTarget);

    internal override bool Moves(Entity target) => Array.Exists(parts, part => part.Moves(target));

    private protected override void RewindParts() => Array.ForEach(parts, static part => part.Rewind());

    private protected override void Show(float ratio)
    {
        // The last show seeks with unbounded time, so rounding can't leave a part short of its
        // completion.
        var time = ratio < 1 ? Ease.At(ratio) * Seconds : double.MaxValue;
        for (var i = 0; i < parts.Length && time >= 0 && !IsDone; i++)
        {
            parts[i].Seek(time);
            // In turn, parts of 2 and 3 seconds at time 2.5 are sought to 2.5 and 0.5; a negative
            // remainder ends the loop, so later parts don't read their start values early.
            time -= isInTurn ? parts[i].TotalSeconds : 0;
        }
    }

    private static float LengthOf(Tween[] parts, bool isInTurn) => Array.Exists(parts, part => part.IsEndless)
        ? throw new ArgumentException("Repeat the whole group for ever, not a part of it.", nameof(parts))
        : (float)parts.Aggregate(0.0, (length, part) => isInTurn ? length + part.TotalSeconds : Math.Max(length, part.TotalSeconds));
}
