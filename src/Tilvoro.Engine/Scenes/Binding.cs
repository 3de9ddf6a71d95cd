namespace Tilvoro.Engine.Scenes;

/// <summary>A call that content can store: a component, one of its <see cref="BindableAttribute"/> methods, and perhaps an argument.</summary>
public sealed class Binding(Component target, string method, object? argument = null)
{
    public Binding() : this(null!, "")
    {
    }

    [Content] public Component Target { get; private set; } = target;

    [Content] public string Method { get; private set; } = method;

    [Content] public object? Argument { get; private set; } = argument;

    /// <summary>Binds a method group such as <c>popup.Close</c>.</summary>
    public static Binding To(Delegate method, object? argument = null) => method.Target is Component target
        ? new Binding(target, method.Method.Name, argument)
        : throw new ArgumentException($"{method.Method.Name} is not a method of a component.", nameof(method));

    /// <summary>Passes the stored argument, or else <paramref name="value"/>. A destroyed target is passed over.</summary>
    public void Invoke(object? value = null)
    {
        if (Target.Exists() && !BindableMethods.TryCall(Target, Method, Argument ?? value))
            Log.Error($"{Target} has no bindable method {Method} for this argument.");
    }
}
