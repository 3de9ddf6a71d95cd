/*
 * Checks the two reward popups, one for stars and one for a stamp, on top of an open learning
 * page. Each is spawned from its template, shown and left to run, and must then close itself, call
 * its close action once and leave no effects behind.
 */
using Tilvoro.Authoring.Learning;

namespace Tilvoro.Tests.Learning;

public sealed class RewardTests
{
    [IsolatedFact]
    public void The_star_popup_shows_what_it_can_and_closes_once_for_any_count()
    {
        using var app = TestApp.InHub();
        var popup = Spawn<LearningStarPopup>(app, RewardPopups.StarsPath);

        // The same popup is used for all three counts, so it must reset itself between them. Seven
        // earned stars show as three.
        foreach (var (earned, shown) in new[] { (0, 0), (2, 2), (7, 3) })
        {
            var closings = 0;
            popup.OnCloseAction = () => closings++;
            popup.Show(earned);
            // The wait grows with the stars, which appear one by one: three need 0.4 + 0.9 = 1.3
            // seconds.
            app.Run(0.4f + 0.3f * shown);
            app.Shot($"Reward-stars-{earned}");
            Assert.Equal(shown, popup.starImages.Count(star => star.IsRunning));

            app.Run(3);
            Assert.Equal((1, false), (closings, popup.Owner.IsActive));
            Assert.Empty(Find.All<LearningStarEffect>());
        }
    }

    [IsolatedFact]
    public void The_stamp_flies_once_onto_its_target()
    {
        using var app = TestApp.InHub();
        var popup = Spawn<LearningStampPopup>(app, RewardPopups.StampPath);
        // The badge exists only once Spawn has opened the lesson page, so the popup has to come
        // first.
        var (stamp, target, closings) = (popup.stampImage.Sprite!, Find.First<LessonBadge>()!.picture, 0);
        popup.OnCloseAction = () => closings++;
        popup.Show(stamp, target);
        app.Run(1);
        app.Shot("Reward-stamp");

        app.Tap("Yes");
        // Asking to close again right after the tap must not send off a second stamp. The flying
        // one hangs beside the popup, under its parent.
        popup.Hide();
        Assert.Single(popup.Owner.Parent!.Children, child => child.Name is "Stamp");
        app.Run(2);

        Assert.Equal((1, stamp, false), (closings, target.Sprite, popup.Owner.IsActive));
        Assert.Null(Find.Named("Stamp"));
    }

    private static T Spawn<T>(TestApp app, string path) where T : Component =>
        Resources.Load<Template>(path)!.Spawn(app.OpenLesson(1).Owner).Require<T>();
}
