/*
 * Draws one portrait for each name in Avatars.CharNames and builds the bar scene that shows a
 * child's picture and name among the navigation buttons. The portraits are made once and shared:
 * AddTo puts them into the sprite sheet, and Avatar starts from the first of them. Scene creates a
 * ProfileSettingManager and hands it the parts it works with through out arguments while the
 * overlay is being built.
 */
using static Tilvoro.Authoring.Account.PageKit;

namespace Tilvoro.Authoring.Account;

/// <summary>The bar over the learning path, and the pictures that children choose for themselves.</summary>
public static class ProfileBar
{
    public const float AvatarSize = 360;

    /// <summary>
    /// Half of PopupOrder keeps the bar under the dialogs, which PageKit.Dialog orders at
    /// PopupOrder + 50.
    /// </summary>
    private const int BarOrder = PopupOrder / 2;
    private const float RowY = -CornerInset;

    /// <summary>
    /// Indexed by a name's place in CharNames, so there must be at least as many colours as names.
    /// It has to stay above Portraits: static fields are initialised in textual order, and Portrait
    /// reads it.
    /// </summary>
    private static readonly Colour[] AvatarGrounds = [Blue, Violet, Teal, Yellow, Pink, Green];

    private static readonly Sprite[] Portraits = [.. Avatars.CharNames.Select(Portrait)];

    /// <summary>A child's picture, which the page fills in.</summary>
    public static SceneObject Avatar(string name, float size) => Pic(name, Portraits[0]).Sized(size, size);

    public static void AddTo(Catalogue content)
    {
        content.Add(Avatars.SheetPath, new SpriteSheet(Portraits));
        content.Add(Scene());
    }

    private static SceneAsset Scene()
    {
        var bar = new ProfileSettingManager();
        var blocker = Blocker();
        return new SceneAsset(ProfileSettingManager.SceneName, Overlay(
            bar,
            Layer("Home",
                FromLeft(0, RoundButton("HomeOnline", Blue, Signs.Door)).Its(out bar.goToHomeButtonOnline),
                FromLeft(0, RoundButton("HomeEmbedded", Blue, Signs.Door)).Its(out bar.goToHomeButtonEmbedded)),
            BackButton().Its(out bar.backButton),
            FromLeft(176, RoundButton("HomeMenu", Orange, Glyphs.Home)).Its(out bar.dropDownMenuHomeButton),
            Layer("Pen", FromRight(788, RoundButton("TilvoPen", Pink, Glyphs.Pencil)).As(out bar.tilvoPen)),
            FromRight(940, BatteryGauge()).As(out bar.batteryIndicator),
            FromRight(612, RoundButton("Dashboard", Teal, Glyphs.Chart)).Its(out bar.frendoButton),
            FromRight(306, Pill("Profile", 412, 140, Cream,
                Avatar("Avatar", 108).At(-138, 5).Its(out bar.mainCharacterImage),
                Typed("Name", 56).Boxed(264, 100).At(56, 6).Set<Label>(name => name.Wraps = false).Its(out bar.profileNameText))),
            FromRight(0, RoundButton("Settings", Violet, Glyphs.Gear))
                .With(new SettingPopup { settingLevel = SettingLevel.Settings, blockAllButtonPanel = blocker }),
            blocker).Ordered(BarOrder));
    }

    /// <summary>
    /// Adds x to the corner inset, so HomeMenu at 176 is centred CornerInset + 176 from the left
    /// edge.
    /// </summary>
    private static SceneObject FromLeft(float x, SceneObject part) => part.Anchored(0, 1).At(CornerInset + x, RowY);

    private static SceneObject FromRight(float x, SceneObject part) => part.Anchored(1, 1).At(-CornerInset - x, RowY);

    /// <summary>
    /// The three shells share one place and differ only in name and colour; BatteryIndicator
    /// receives each of them separately. The gauge as a whole starts inactive, and so does the
    /// charging sign inside it.
    /// </summary>
    private static SceneObject BatteryGauge()
    {
        var battery = new BatteryIndicator();
        return Node("Battery",
            battery,
            Shell("Quarter", Red).As(out battery.batteryPercentQuater),
            Shell("Half", Amber).As(out battery.batteryPercentHalf),
            Shell("Full", Green).As(out battery.batteryPercentFull),
            Pic("Gauge", new Picture(72, 32, Tile(72, 32, 6, White.WithAlpha(0.6f)))).Set<Image>(gauge => gauge.Fill = ImageFill.FromLeft)
                .Its(out battery.batteryGage),
            Pic("Charging", new Picture(48, 64, Signs.Bolt.Flat(Ink))).Inactive().As(out battery.batteryCharging)).Inactive();

        static SceneObject Shell(string name, Colour colour) =>
            Pic(name, new Picture(112, 56, Tile(92, 52, 14, colour), Box(42, -10, 12, 20, 5, colour)));
    }

    /// <summary>
    /// Single throws unless exactly one figure has this name. The number picks both the ground
    /// colour and the sprite name, so reordering CharNames changes both. With a radius of 180, the
    /// white disc reaches 179 and the ground 168, which leaves a white ring 11 wide around the
    /// clipped figure.
    /// </summary>
    private static Sprite Portrait(string name, int number)
    {
        const float Radius = AvatarSize / 2;
        var figure = Cast.All.Single(each => each.Name == name);
        var ground = Disc(0, 0, Radius - 12, AvatarGrounds[number].Lightened(0.62f));
        var bust = figure.Posed(Pose.Standing, withShadow: false).Scaled(0.94f).At(0, Figure.HeadHeight + 8).ClippedTo(ground);
        var sprite = new Picture(AvatarSize, AvatarSize, Disc(0, 0, Radius - 1, White), ground, bust).ToSprite();
        sprite.Name = ProfileInfo.ImageName(number);
        return sprite;
    }
}
