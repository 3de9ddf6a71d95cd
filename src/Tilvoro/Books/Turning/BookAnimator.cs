namespace Tilvoro.Books.Turning;

/// <summary>Shows the turning of pages, and tells the <see cref="Book"/> on its object when one has gone over.</summary>
public abstract class BookAnimator : Component
{
    public abstract bool IsAnimating { get; }

    /// <summary>A drag, a hint or a button turn is in progress.</summary>
    public abstract bool IsDragged { get; }

    /// <summary>The page is lifted for a hint, from its start until it lies flat again.</summary>
    public abstract bool IsHinting { get; }

    /// <summary>The book's textures have changed.</summary>
    public abstract void SetTexturesDirty();

    /// <summary>Abandons any turn.</summary>
    public abstract void Iniinitialize();

    /// <summary>Begins a turn back; false on the first page.</summary>
    public abstract bool DragLeftPage();

    /// <summary>Begins a turn forward, which for a hint follows its point gently; false on the last page.</summary>
    public abstract bool DragRightPage(bool hint);

    public abstract void UpdateDragging(Vec2 screenPoint);

    /// <summary>Lets the page fall to the nearer side.</summary>
    public abstract void StopDragging();

    /// <summary>Carries through the turn that <see cref="DragRightPage"/> began.</summary>
    public abstract void OnNextPageButton();

    /// <summary>Carries through the turn that <see cref="DragLeftPage"/> began.</summary>
    public abstract void OnBackPageButton();

    /// <summary>Like <see cref="OnBackPageButton"/>, but it ends on the first page.</summary>
    public abstract void OnFirstPageButton();
}
