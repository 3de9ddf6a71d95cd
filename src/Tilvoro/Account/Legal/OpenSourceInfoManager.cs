/*
 * Keeps the chosen title and index in static fields, which outlive the scene change; SetInfo has
 * to run before OnCreate, which reads them once and activates the matching item.
 */
namespace Tilvoro.Account.Legal;

/// <summary>Shows the licence that was last chosen from the list.</summary>
public sealed class OpenSourceInfoManager : Component
{
    private static string titleText = "";
    private static int itemIndex;

    [Content] public Label title = null!;
    [Content] public SceneObject[] itemList = [];

    public static void SetInfo(string title, int index) => (titleText, itemIndex) = (title, index);

    protected override void OnCreate()
    {
        title.Text = titleText;
        itemList[itemIndex].Activate();
    }
}
