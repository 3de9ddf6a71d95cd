/*
 * Drives the popups through the running app: the message box, the loading overlay, the number gate
 * and the text input. A test opens a popup by its static call, steps or runs the app until it
 * shows, then taps, presses a key or reads its labels. The callbacks write to a local list or
 * counter, which tells which of them ran and in what order. The last test goes through three of
 * the popups in each interface language and checks that their texts fit.
 */
namespace Tilvoro.Tests.Shell;

public sealed class PopupTests
{
    [IsolatedFact]
    public void A_new_message_replaces_the_old_one_and_only_the_pressed_answer_is_called()
    {
        using var app = new TestApp().ReachTapToStart();
        List<string> calls = [];
        // Both calls come before the first step, so the second message replaces the first before
        // the app has run a frame.
        MessageBoxPopup.ShowMessageBox("never seen", () => calls.Add("never seen"));
        MessageBoxPopup.ShowMessageBox("first", () => calls.Add("first"));
        app.Step();
        var (height, fontSize) = (Box.panel.Size.Y, Box.messageText.FontSize);
        // This box was given a single action, so answering no leaves its message up and runs
        // nothing.
        MessageBoxPopup.ClickNoButton();
        Assert.Equal("first", app.Message);

        // The no action opens another box from within the answer, and that box must outlive the
        // closing of the one just answered.
        MessageBoxPopup.ShowMessageBox(
            new string('가', 32), () => calls.Add("yes"), () => MessageBoxPopup.ShowMessageBox("last", () => calls.Add("last")));
        app.Step();
        // The panel grows with its text: 32 wide characters make it exactly three font sizes
        // taller than "first" did.
        Assert.Equal(height + 3 * fontSize, Box.panel.Size.Y);
        app.Tap("No");
        app.RunUntil(() => app.Message == "last" && !Pointer.IsSettling);
        // On a box with one action Escape runs that action, which is how "last" gets into the
        // list.
        app.PressKey(Key.Escape);

        Assert.Equal(["last"], calls);
        app.Step();
        Assert.False(CommonGlobalStateData.IsPopupScene);
    }

    [IsolatedFact]
    public void The_loading_overlay_calls_every_caller_once_and_can_be_given_up()
    {
        using var app = new TestApp().ReachTapToStart();
        var calls = 0;
        // The callers add 1, 10 and 100, so one that is missed or called twice shows in the total.
        // The third joins after a step, when the overlay has already been asked for.
        LoadingPopup.Show(() => calls += 1);
        LoadingPopup.Show(() => calls += 10);
        app.Step();
        LoadingPopup.Show(() => calls += 100);
        // This comes due at 7 seconds, before the last run ends at a little over 8, so a reset
        // firing after the callers would leave 0 instead of 111.
        AppManager._instance.StartDelayAction(7, () => calls = 0);

        app.Run(4.9f);
        // Cancel is held back for about five seconds: it cannot be tapped at 4.9 but can at 5.1.
        Assert.False(app.CanTap("Cancel") || app.CanTap("TapToStart"));
        app.Run(0.2f);
        app.Shot(LoadingPopup.sceneName);
        app.Tap("Cancel");
        app.Run(3);

        Assert.Equal(111, calls);
        Assert.True(app.CanTap("TapToStart"));
    }

    [IsolatedFact]
    public void The_gate_opens_only_for_three_presses_in_ascending_order()
    {
        using var app = new TestApp().ReachTapToStart();
        List<bool> results = [];
        KidLockPopup.ShowKidsLockPopup(results.Add);
        app.Run(0.5f);
        var labels = Find.First<KidLockPopup>()!.numberTextArray.OrderBy(label => int.Parse(label.Text)).ToList();
        var numbers = labels.ConvertAll(label => label.Text);

        app.Tap(labels[0].GetAbove<Button>()!);
        // Skipping the middle number is a wrong press: the numbers change, but no result is
        // reported, since the list holds a single true after the gate is passed.
        app.Tap(labels[2].GetAbove<Button>()!);
        Assert.NotEqual(numbers, labels.Select(label => label.Text));
        app.PassGate();
        Assert.Equal([true], results);

        KidLockPopup.ShowKidsLockPopup(results.Add);
        app.Tap("Close");
        Assert.Equal([true, false], results);
    }

    [IsolatedFact]
    public void Every_box_that_a_child_meets_on_the_way_says_what_it_shows()
    {
        using var app = new TestApp();
        app.RunIntroUntil(() => app.Message is not null);
        Hear("POP_UP_DOWNLOAD_CONTENT", "box_first_download");
        app.ReachHub();

        app.Tap("Dashboard");
        Hear("KIDSAPP_DASHBOARD_LOGIN_REQUIRED", "box_report_sign_in");
        app.Tap("OpenMenu");
        app.Tap("Quit");
        Hear("POPUP_ASK_EXIT", "box_close", answer: "No");

        app.OpenLesson(23);
        app.Tap(app.Item(ExerciseType.morvik_shape_spot, 2).GetBelow<Button>()!);
        Hear("POPUP_NO_ACCESS", "learning_locked");

        // Waits for the box, gives its voice 0.2 seconds to start, and checks after the answer
        // that the voice has stopped. A silent source yields null, which differs from the voice
        // and passes.
        void Hear(string key, string voice, string answer = "Yes")
        {
            app.RunUntil(() => app.Message is not null, description: key);
            app.Run(0.2f);
            Assert.Contains(voice, app.Heard);
            app.Shot($"{MessageBoxPopup.SceneName}-{key}");
            app.Answer(key, answer);
            Assert.NotEqual(voice, SoundManager.FindAudioSource(0) is { IsPlaying: true } speaking ? speaking.Clip?.Name : null);
        }
    }

    [IsolatedFact]
    public void The_gate_shows_its_numbers_already_in_order_no_more_often_than_chance()
    {
        // With 10,000 gates the upper bound is 1,666 + 3 × 37.3, so 1,777 ordered gates pass and
        // 1,778 fail.
        const int Gates = 10_000;
        using var app = new TestApp().ReachTapToStart();
        KidLockPopup.ShowKidsLockPopup(null);
        app.Run(0.5f);
        var gate = Find.First<KidLockPopup>()!;
        // Order is judged as it is seen, by each label's centre on the screen and not by its place
        // in the array.
        var leftToRight = gate.numberTextArray.OrderBy(label => UiSpace.ScreenArea(label.Owner.Rect!).Centre.X).ToList();

        var inOrder = 0;
        for (var seed = 0; seed < Gates; seed++)
        {
            Chance.Seed(seed);
            gate.ResetChallenge();
            var numbers = leftToRight.ConvertAll(label => int.Parse(label.Text));
            inOrder += numbers.SequenceEqual(numbers.Order()) ? 1 : 0;
        }

        // One order in six is chance; three standard deviations above it would be a fault.
        Assert.InRange(inOrder, 0, Gates / 6 + 3 * Math.Sqrt(Gates / 6.0 * 5 / 6));
    }

    [IsolatedFact]
    public void Every_popup_holds_its_texts_in_every_language()
    {
        using var app = new TestApp().ReachTapToStart();
        var keys = LocalizedTextManager.ParseTable(Resources.Load<DataAsset>(LocalizedTextManager.TablePath)!.Text).Keys
            .Where(key => Enum.IsDefined(typeof(ErrCode), key) || key.StartsWith("DNS_") || key.StartsWith("POP_UP_")
                || key.EndsWith("_ISSUE"));
        foreach (var language in Enum.GetValues<InterfaceLanguage>())
        {
            LocalizedTextManager.Language = language;
            Find.All<UITextDisplayer>().ForEach(text => text.SetText());
            Look(KidLockPopup.SceneName, () => KidLockPopup.ShowKidsLockPopup(null), "Close");
            Look(InputPopup.SceneName, () => InputPopup.Show(null, null), "No");
            foreach (var key in keys)
            {
                // These boxes stay unanswered because each message replaces the one before; the
                // box after the loop replaces the last and is closed by its No.
                MessageBoxPopup.ShowMessageBox(key.ToLocalizedText(12));
                app.Step(2);
                app.AssertTextsFit();
            }

            Look(MessageBoxPopup.SceneName, () =>
                MessageBoxPopup.ShowMessageBox("DNS_FAILURE_RECONNECT".ToLocalizedText(), null, null), "No");
        }

        void Look(string scene, Action open, string wayOut)
        {
            open();
            app.Run(0.4f);
            app.AssertTextsFit();
            app.Shot($"{scene}-{LocalizedTextManager.GetLanguageAsCode()}");
            app.Tap(wayOut);
        }
    }

    private static MessageBoxPopup Box => Find.First<MessageBoxPopup>()!;
}
