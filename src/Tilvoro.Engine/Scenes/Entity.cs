using System.Diagnostics.CodeAnalysis;

namespace Tilvoro.Engine.Scenes;

/// <summary>What scenes are made of: a <see cref="SceneObject"/> or one of its components.</summary>
public abstract class Entity
{
    private protected Entity()
    {
    }

    public bool IsDestroyed { get; private protected set; }

    /// <summary>The object itself, or the one that carries this component.</summary>
    private protected abstract SceneObject Carrier { get; }

    /// <summary>Destroys it late in this frame, or in the first frame after a delay.</summary>
    public void Destroy(float afterSeconds = 0) => World.Current.Service<Lifecycle>().DestroyLater(this, afterSeconds);

    /// <summary>Runs the disable and destruction steps inside this call.</summary>
    public abstract void DestroyNow();

    /// <summary>The object's first component of a type, or none.</summary>
    public T? Get<T>() where T : class
    {
        var components = Carrier.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match)
                return match;
        }

        return null;
    }

    /// <summary>The object's first component of a type, where its absence is a fault in the content.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Carrier.Path}\" has no {typeof(T).Name}.");

    /// <summary>The first component of a type on the object or under it, depth first.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class =>
        Carrier.Subtree(includeInactive).Select(each => each.Get<T>()).FirstOrDefault(match => match is not null);

    /// <summary>Every component of a type on the object and under it, depth first.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Carrier.Subtree(includeInactive).SelectMany(each => each.Components).OfType<T>()];

    /// <summary>The nearest component of a type on the object or its ancestors.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Carrier.Parent?.GetAbove<T>();
}

public static class EntityExtensions
{
    /// <summary>False for none and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>Reads a destroyed entity as none, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? entity) where T : Entity => entity.Exists() ? entity : null;
}
