namespace Tilvoro.Books.Assets;

public delegate Asset? AssetLoadConvertDelegate(Asset? loaded);

/// <summary>
/// A load that several links may share. It moves on only when it is polled, and the engine reads an asset only when it is
/// taken, so an aborted request leaves nothing behind to release.
/// </summary>
public abstract class AssetLoadRequest : Pending
{
    private readonly List<Action> waiting = [];
    private readonly Loading<Asset>? operation;
    private readonly AssetLoadRequest? otherRequest;
    private readonly AssetLoadConvertDelegate? convertCallback;
    private Asset? asset;
    private bool isDone;

    private protected AssetLoadRequest(Asset available) => (asset, isDone) = (available, true);

    private protected AssetLoadRequest(Loading<Asset> operation) => this.operation = operation;

    private protected AssetLoadRequest(AssetLoadRequest other, AssetLoadConvertDelegate? convert)
    {
        (otherRequest, convertCallback) = (other, convert);
        other.Await(TakeOver);
    }

    /// <summary>Raised once, ahead of those who wait for it, also when it is aborted.</summary>
    internal event Action? Done;

    public override bool IsDone
    {
        get
        {
            CheckIfDone();
            return isDone;
        }
    }

    public bool IsAborted { get; private set; }

    public Asset? Asset => IsDone ? asset : null;

    /// <summary>Calls back when it is done, which may be at once.</summary>
    public void Await(Action callback)
    {
        if (IsDone)
            callback();
        else
            waiting.Add(callback);
    }

    /// <summary>Stops waiting. The load is aborted only when nobody else waits for it.</summary>
    public void Abandon(Action callback)
    {
        if (waiting.Remove(callback) && waiting is [])
            Abort();
    }

    public void Abort()
    {
        if (isDone)
            return;

        IsAborted = true;
        otherRequest?.Abandon(TakeOver);
        OnDone(null);
    }

    private void CheckIfDone()
    {
        if (isDone)
            return;

        if (operation is { IsDone: true })
            OnDone(operation.Result);
        otherRequest?.CheckIfDone();
    }

    private void TakeOver()
    {
        var input = otherRequest!.asset;
        OnDone(convertCallback is null ? input : convertCallback(input));
        if (input != asset)
            AssetLoader.UnloadAssetWithoutReferences(input);
    }

    private void OnDone(Asset? result)
    {
        (asset, isDone) = (result, true);
        Log.Guard(Done);
        foreach (var callback in waiting.ToArray())
            Log.Guard(callback);
        waiting.Clear();
    }
}

/// <inheritdoc/>
public sealed class AssetLoadRequest<T> : AssetLoadRequest where T : Asset
{
    public AssetLoadRequest(T available) : base(available)
    {
    }

    public AssetLoadRequest(Loading<Asset> operation) : base(operation)
    {
    }

    public AssetLoadRequest(AssetLoadRequest other, AssetLoadConvertDelegate? convert = null) : base(other, convert)
    {
    }

    public new T? Asset => base.Asset as T;
}
