/*
 * Builds two hidden popups, one for stars and one for a stamp, and adds them to the catalogue
 * under their paths. Each builder creates the popup component first, then points its fields at
 * nodes as it lays out the tree, so a field and the tree must share the same node.
 */
namespace Tilvoro.Authoring.Learning;

/// <summary>Templates to put under a canvas. Each lies hidden until its component is told to show.</summary>
public static class RewardPopups
{
    public const string StarsPath = "Prefabs/LearningStarPopup";
    public const string StampPath = "Prefabs/LearningStampPopup";

    private const int MostStars = 3;

    internal static void AddTo(Catalogue content)
    {
        content.Add(StarsPath, Stars());
        content.Add(StampPath, Stamp());
    }

    private static SceneObject Stars()
    {
        var popup = new LearningStarPopup();
        var panel = Panel(980, 460, Cast.Tilvo.Actor(Pose.Cheering, scale: 0.7f).At(-540, -250));
        var socket = new Picture(270, 270, Star(130, Grey.Lightened(0.6f)));
        var star = new Picture(290, 300, (Star(140, White) + Star(124, Yellow)).Raised());
        // x runs -290, 0, 290, with the middle star 30 higher; the offset centres the row only
        // while MostStars is 3.
        var places = Enumerable.Range(0, MostStars).Select(i => new Vec2(290 * i - 290, i == 1 ? 10 : -20)).ToList();
        // Builds each star once, for both starImages and the panel. The stars start hidden, and
        // each plays its pop when it is switched on over its slightly smaller grey socket.
        var stars = places.ConvertAll(place => Pic("Star", star, Sound(CommonSounds.Pop)).At(place).Inactive());
        popup.starImages = [.. stars.Select(each => each.Require<Image>())];
        var effect = Node("StarEffect", new UiRect(), new LearningStarEffect { moveCurve = new((0, 0), (0.3f, 420, Ease.InQuad)) });

        return Layer(
            "StarPopup",
            popup,
            Dimmer(),
            panel.With(places.Select(place => Pic("Socket", socket).At(place))).With(stars).At(0, -100).As(out popup.popupRoot),
            effect.Inactive().Its(out popup.learningStarEffect)).Inactive();
    }

    private static SceneObject Stamp()
    {
        // Climbs from 0 to 160 in 0.15 s and is back at 0 by 0.3 s.
        var popup = new LearningStampPopup { moveCurve = new((0, 0), (0.15f, 160, Ease.OutQuad), (0.3f, 0, Ease.InQuad)) };
        var stamp = new Picture(360, 360, Fill(StarPath(165, waist: 0.88f, tips: 16), Red, 18), Disc(0, 0, 128, Cream),
            Cast.Tilvo.Head(Mood.Laughing).Scaled(0.8f).At(0, 14));
        return Layer("StampPopup", popup, Sound(CommonSounds.Sparkle), Dimmer(), Panel(
            700, 600,
            Pic("Stamp", stamp).At(0, 40).Its(out popup.stampImage),
            Yes(popup.Hide).At(0, -290)).As(out popup.popupRoot)).Inactive();
    }

    private static SoundSource Sound(SoundClip clip) => new() { Clip = clip, PlaysOnEnable = true };
}
