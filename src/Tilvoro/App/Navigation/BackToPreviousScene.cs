namespace Tilvoro.App.Navigation;

/// <summary>Makes its button close the current unit and go back one scene, however often it is tapped.</summary>
public sealed class BackToPreviousScene : Component
{
    protected override void OnCreate() => Get<Button>()?.Clicked.Listen(GoBack);

    private void GoBack()
    {
        if (!AppManager._instance.Exists())
            return;

        Require<Button>().Clicked.StopListening(GoBack);
        CommonDataCollectionManager.UnitClose(CommonDataCollectionManager.ButtonType.back);
        AppManager._instance.BeforeSceneChange();
    }
}
