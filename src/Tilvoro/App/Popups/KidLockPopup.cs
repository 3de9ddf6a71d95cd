namespace Tilvoro.App.Popups;

/// <summary>The parental gate: three numbers, to be pressed in ascending order. A wrong press draws new ones.</summary>
public sealed class KidLockPopup : Component
{
    public const string SceneName = "KidsLockPopupScene";

    private const int HighestNumber = 99;

    private static Action<bool>? kidsUnlock;

    [Content] public UiRect buttongrid = null!;
    [Content] public Label[] numberTextArray = [];

    private int[] numberSortValueList = [];
    private int pressCount;

    /// <summary>The result of the last gate.</summary>
    public static bool KidsUnLock { get; set; }

    /// <summary>The callback gets true when the gate is passed, and false when it is closed.</summary>
    public static void ShowKidsLockPopup(Action<bool>? onResult)
    {
        kidsUnlock = onResult;
        PopupScene.Open(SceneName);
    }

    public void ResetChallenge()
    {
        var numbers = Enumerable.Range(1, HighestNumber).ToList().ShuffleAndReturnAsIEnumerable().Take(numberTextArray.Length)
            .ToList();
        foreach (var (label, number) in numberTextArray.Zip(numbers))
            label.Text = $"{number}";
        (numberSortValueList, pressCount) = ([.. numbers.Order()], 0);
    }

    [Bindable]
    public void OnButtonNumberCheck(SceneObject button)
    {
        var number = button.GetBelow<Label>()!.Text.ToInt32();
        Debug.Log($"$############ OnButtonNumberCheck pressNum : {number}");
        if (number != numberSortValueList[pressCount])
            ResetChallenge();
        else if (++pressCount == numberSortValueList.Length)
            Finish(isOpen: true);
    }

    [Bindable] public void OnClose() => Finish(isOpen: false);

    protected override void OnEnable() => ResetChallenge();

    private void Finish(bool isOpen)
    {
        PopupScene.Close(this, SceneName);
        KidsUnLock = isOpen;
        kidsUnlock?.Invoke(isOpen);
    }
}
