namespace Tilvoro.Engine.Scenes;

/// <summary>An event that content can bind to and code can listen to. Bindings are saved and cloned; listeners are not.</summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    private TListener? listeners;

    [Content] public List<Binding> Bindings { get; private set; } = [];

    /// <summary>Whether anything is bound or listening.</summary>
    public bool IsHeard => listeners is not null || Bindings.Count > 0;

    public void Listen(TListener listener) => listeners = (TListener)Delegate.Combine(listeners, listener);

    /// <summary>Removes the listener however often it was added.</summary>
    public void StopListening(TListener listener) => listeners = (TListener?)Delegate.RemoveAll(listeners, listener);

    /// <summary>Removes every listener; the bindings stay.</summary>
    public void ClearListeners() => listeners = null;

    /// <summary>Binds a component's <see cref="BindableAttribute"/> method.</summary>
    public void Bind(Action method) => Bindings.Add(Binding.To(method));

    /// <summary>Binds a method with a fixed argument.</summary>
    public void Bind<TArgument>(Action<TArgument> method, TArgument argument) => Bindings.Add(Binding.To(method, argument));

    private protected void Raise<T>(T value, Action<(TListener Listener, T Value)> call)
    {
        var present = listeners;
        for (var i = 0; i < Bindings.Count; i++)
            Bindings[i].Invoke(value);
        foreach (var listener in Delegate.EnumerateInvocationList(present))
            Log.Guard((listener, value), call);
    }
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Raise<object?>(null, static call => call.Listener());
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    /// <summary>Binds a method that takes the raised value.</summary>
    public void Bind(Action<T> method) => Bindings.Add(Binding.To(method));

    public void Raise(T value) => Raise(value, static call => call.Listener(call.Value));
}
