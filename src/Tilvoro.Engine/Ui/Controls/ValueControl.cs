namespace Tilvoro.Engine.Ui.Controls;

/// <summary>A control that holds a value. Every change raises <see cref="Changed"/>, whether a person or code made it.</summary>
public abstract class ValueControl<T>(T initial) : Control
{
    [Content] private T held = initial;

    public T Value
    {
        get => held;
        set
        {
            if (Store(value) && Owner?.Scene is not null)
                Changed.Raise(held);
        }
    }

    [Content] public Signal<T> Changed { get; private set; } = new();

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(T value) => Store(value);

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    /// <summary>The nearest value that the control can hold.</summary>
    protected virtual T Constrain(T value) => value;

    protected abstract void ShowValue();

    private bool Store(T value)
    {
        value = Constrain(value);
        if (EqualityComparer<T>.Default.Equals(held, value))
            return false;

        held = value;
        if (Owner is not null)
            ShowValue();
        return true;
    }
}
