/*
 * Hands its title and index to OpenSourceInfoManager before it changes the scene, because that
 * class reads them while its own scene is being created.
 */
namespace Tilvoro.Account.Legal;

/// <summary>Makes its button open the text of one licence.</summary>
public sealed class OpenLicenseInfo : Component
{
    [Content] public int pageIndex;
    [Content] public Label title = null!;

    public void OnClickButton()
    {
        OpenSourceInfoManager.SetInfo(title.Text, pageIndex);
        AppManager._instance.NextSceneChange(SceneLevel.Settings_OpenSourceInfo);
    }

    protected override void OnCreate() => Require<Button>().Clicked.Listen(OnClickButton);
}
