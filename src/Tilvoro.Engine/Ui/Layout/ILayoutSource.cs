namespace Tilvoro.Engine.Ui.Layout;

/// <summary>A component whose content has a natural size. Heights are asked for once widths are settled.</summary>
public interface ILayoutSource
{
    float PreferredSize(Axis axis);
}
