namespace Tilvoro.Engine.Text;

/// <summary>How a stretch of text is drawn. Without a colour it takes the label's.</summary>
public readonly record struct TextStyle(float Size, bool IsBold = false, bool IsItalic = false, Colour? Colour = null);
