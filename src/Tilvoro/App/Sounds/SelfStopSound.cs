namespace Tilvoro.App.Sounds;

/// <summary>Stops a channel when its object is switched on, or off.</summary>
public sealed class SelfStopSound : Component
{
    [Content] public ActionType actionType;
    [Content] public int index;

    public enum ActionType
    {
        Enable,
        Disable,
    }

    protected override void OnEnable() => StopOn(ActionType.Enable);

    protected override void OnDisable() => StopOn(ActionType.Disable);

    private void StopOn(ActionType moment)
    {
        if (moment == actionType)
            SoundManager.Stop(index);
    }
}
