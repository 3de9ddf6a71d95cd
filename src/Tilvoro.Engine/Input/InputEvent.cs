namespace Tilvoro.Engine.Input;

/// <summary>Something the user did, as a host reports it. Positions are logical pixels from the bottom left.</summary>
public abstract record InputEvent;

public sealed record PointerMoved(Vec2 Position) : InputEvent;

/// <summary>The main mouse button or the first finger went down or up.</summary>
public sealed record PointerChanged(Vec2 Position, bool IsDown, bool IsFinger = false) : InputEvent;

/// <summary>Positive y is away from the user.</summary>
public sealed record WheelTurned(Vec2 Notches) : InputEvent;

/// <summary>A held key that repeats is reported as going down again.</summary>
public sealed record KeyChanged(Key Key, bool IsDown) : InputEvent;

/// <summary>Finished text, typed or pasted.</summary>
public sealed record TextEntered(string Text) : InputEvent;

/// <summary>The input method's unfinished text; empty when there is none.</summary>
public sealed record TextComposed(string Text) : InputEvent;
