namespace Tilvoro.App.Widgets;

/// <summary>Switches its object off again, some time after each switching on.</summary>
public sealed class SelfDeactivator : Component
{
    [Content] public float delayTime;

    protected override void OnEnable() => this.After(Wait.Seconds(delayTime), Owner.Deactivate);
}
