/*
 * Opens a copy of the prepared list on a clear, stretched backdrop, so that a tap either picks an
 * option or lands on the backdrop's button and closes it. Open fills the copy through SetUpOption,
 * whose listeners call Close and then set Value. The backdrop field alone decides whether the
 * dropdown counts as open.
 */
namespace Tilvoro.Engine.Ui.Controls;

/// <summary>Chooses one of several texts from a list that opens over everything on its canvas. The value is the index.</summary>
public sealed class Dropdown() : ValueControl<int>(0), ITapTarget
{
    private SceneObject? backdrop;

    [Content]
    public List<string> Options
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                ShowValue();
        }
    } = [];

    [Content] public Label Caption { get; set; } = null!;

    /// <summary>The inactive list, placed where it opens. The one toggle in it, which has a label, is copied for each option.</summary>
    [Content] public SceneObject List { get; set; } = null!;

    public bool IsOpen => backdrop.Exists();

    public void Close()
    {
        backdrop?.IsActive = false;
        backdrop?.Destroy();
        backdrop = null;
    }

    void ITapTarget.OnTap(PointerEvent pointer)
    {
        if (IsUsable && !IsOpen)
            Open(GetAbove<Canvas>()!.Owner);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    /// <summary>
    /// Math.Clamp throws when the maximum is below the minimum, so an empty list keeps the maximum
    /// at 0. With three options, 7 becomes 2.
    /// </summary>
    protected override int Constrain(int value) => Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));

    protected override void ShowValue() => Caption.Text = Options.ElementAtOrDefault(Value) ?? "";

    private void Open(SceneObject canvas)
    {
        backdrop = SceneObject.Spawn($"{Name} options", canvas).Stretched().OnLayer(canvas.Layer);
        backdrop.With(new Image { Colour = Colour.Clear }).Add<Button>().Clicked.Listen(Close);

        var list = List.Clone(List.Parent);
        list.SetParent(backdrop);
        var pattern = list.GetBelow<Toggle>(includeInactive: true)!.Owner;
        for (var i = 0; i < Options.Count; i++)
            SetUpOption(pattern.Clone(pattern.Parent), i);
        pattern.DestroyNow();
        list.IsActive = true;
        // Must come before the next two steps, which depend on where the new options have put
        // things.
        LayoutController.ArrangeAllNow();
        list.GetBelow<ScrollView>()?.Fraction = Mix.Ratio(0, Options.Count - 1, Value);
        KeepAboveBottom(list.Require<UiRect>(), backdrop.Require<UiRect>());
    }

    /// <summary>
    /// With the view's bottom at -300 and the list's at -340, the list moves up by 40; at -200 it
    /// stays.
    /// </summary>
    private static void KeepAboveBottom(UiRect list, UiRect view) =>
        list.Offset += Vec2.Up * MathF.Max(0, view.Area.Y - view.Owner.ToLocal(list.WorldPoint(Vec2.Zero)).Y);

    private void SetUpOption(SceneObject option, int index)
    {
        option.Name = option.GetBelow<Label>(includeInactive: true)!.Text = Options[index];
        // Set before Listen, so that marking the current option does not count as choosing it.
        option.Require<Toggle>().IsOn = index == Value;
        option.Require<Toggle>().Changed.Listen(_ =>
        {
            Close();
            Value = index;
        });
    }
}
