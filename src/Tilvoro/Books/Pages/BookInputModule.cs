namespace Tilvoro.Books.Pages;

/// <summary>Moves a pointer event that hit a page into that page's own pixels.</summary>
public sealed class BookInputModule : InputModule
{
    protected override void Adjust(PointerEvent pointer)
    {
        if (pointer.Hit?.Caster is not BookPageRaycaster page)
            return;

        var previous = pointer.Position - pointer.Movement;
        (pointer.Position, pointer.Movement) = (page.LastPointerPosition, page.LastPointerPosition - previous);
    }
}
