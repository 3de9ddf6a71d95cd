using System.Globalization;

namespace Tilvoro.Exercises.Framework;

/// <summary>
/// How far a game has come: the current number on this object's text, and a slash with the total on another. The caller keeps
/// both counts.
/// </summary>
public sealed class MorvikMatchPageCount : Component
{
    public const float PunchSeconds = 1.5f;

    private const int SwingsPerSecond = 4;
    private const float Elasticity = 0.5f;

    private static readonly Vec3 PunchAmount = (1.5f, 1.5f, 1.5f);

    [Content] public Label countTextMax = null!;

    /// <summary>The picture beside the count, drawn white where a game shows it in the colour of its lesson.</summary>
    [Content] public Image? emblem;

    private Label countText = null!;

    /// <summary>A total of 0 leaves both texts as the scene has them.</summary>
    public void Initialization(int totalPage, int startCount)
    {
        if (totalPage == 0)
            return;

        countText.Text = Number(startCount);
        countTextMax.Text = $"/{Number(totalPage)}";
    }

    /// <summary>Shows the new count, and knocks the counter out so that the child sees it change.</summary>
    public void PageCount(int currentPage)
    {
        countText.Text = Number(currentPage);
        Owner.Punch(PunchAmount, PunchSeconds, SwingsPerSecond, Elasticity).Eased(Ease.OutBack);
    }

    /// <summary>Tints the picture beside the count.</summary>
    public void Paint(Colour colour) => emblem?.Colour = colour;

    protected override void OnCreate() => countText = Require<Label>();

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
