namespace Tilvoro.Exercises.Number.BalloonPop;

// Balloons do not rise in the lane just used, nor right beside it, unless the lanes run out.
public abstract partial class BaseBalloonPopManager
{
    /// <summary>The lane to use after <paramref name="previous"/>, when <paramref name="picked"/> was drawn at random.</summary>
    /// <param name="picked">A lane drawn at random.</param>
    /// <param name="previous">The lane used last.</param>
    /// <param name="lanes">How many there are.</param>
    /// <param name="range">A random whole number from the first up to, but not including, the second.</param>
    public static int NextLane(int picked, int previous, int lanes, Func<int, int, int> range)
    {
        if (picked == previous)
        {
            if (picked <= 1)
                return picked + 2;
            return picked > lanes - 3 ? picked - 2 : range(0, 2) == 1 ? picked + 2 : picked - 2;
        }

        if (picked == previous - 1 && picked <= lanes - 3)
            return range(picked + 2, lanes);
        if (picked >= 2 && picked == previous + 1)
            return range(0, picked - 2);
        return picked;
    }
}
