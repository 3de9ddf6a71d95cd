/*
 * Builds the four popup scenes and adds them to the catalogue. Each method makes its behaviour
 * object first, then a tree of nodes whose buttons are bound to that object's methods and whose
 * parts are stored in its fields through Its. Popup gives three of them the same dimmer, opening
 * pop and order; the loading overlay is put together by hand because it fades in instead.
 * BouncingBeads is public because the intro scene shows the same beads.
 */
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;

namespace Tilvoro.Authoring.Shell;

/// <summary>The message box, the loading overlay, the input box and the parental gate.</summary>
public static class PopupScenes
{
    // Each lies over whatever can open it.
    private const int QuestionOrder = PopupOrder + 100;
    private const int LoadingOrder = PopupOrder + 200;
    /// <summary>
    /// The highest of the three, so a message can be read and answered while a question or the
    /// loading overlay is open.
    /// </summary>
    private const int MessageOrder = PopupOrder + 300;

    /// <summary>
    /// The distance of each answer from the centre, so the two buttons stand 340 apart.
    /// </summary>
    private const float AnswerGap = 170;

    public static void AddTo(Catalogue content)
    {
        content.Add(MessageBox());
        content.Add(LoadingOverlay(content));
        content.Add(InputBox(content));
        content.Add(ParentalGate(content));
    }

    /// <summary>Beads that hop in turn, for as long as something takes.</summary>
    public static SceneObject BouncingBeads()
    {
        const float Seconds = 1.2f;
        Colour[] colours = [Red, Yellow, Green, Blue, Violet];
        var hopping = Loop("hop", Seconds);
        // The lambda also adds each bead's track to the clip, so ToList has to run it before
        // Playing takes the clip below.
        var beads = colours.Select((colour, i) =>
        {
            // The path has to match the name given to the bead on the next line. Starts run from 0
            // to 0.48 seconds, inside the loop of 1.2.
            hopping.Move($"Bead{i}", y: Hops(44, 0.5f, start: 0.12f * i));
            return Pic($"Bead{i}", RoundFace(colour, Shape.None, size: 64)).At(84 * (i - 2), 0);
        }).ToList();
        return Node("Beads", Playing(hopping)).With(beads);
    }

    private static SceneAsset MessageBox()
    {
        var box = new MessageBoxPopup { voices = SpokenMessages() };
        // Set before the panel is built, since the panel spreads these same nodes among its
        // children. Index 0 has one button and index 1 has two; only the first starts active. The
        // back key answers yes where that is the only answer, and no where there are two.
        box.buttonGroups =
        [
            OnBottomEdge("OneButton", Yes(box.OnClickYesButton).With(new BackButtonKeyBinding())),
            OnBottomEdge("TwoButtons", YesAndNo(box.OnClickYesButton, box.OnClickNoButton)).Inactive(),
        ];
        return Popup(MessageBoxPopup.SceneName, MessageOrder, box,
            Panel(1080, 420, [Words("", 56).Stretched(80, 90).At(0, 36).Its(out box.messageText), .. box.buttonGroups]).At(0, 30)
                .Its(out box.panel));
    }

    // What a child who cannot read hears of the boxes that a child can meet; the tick and the cross do the rest.
    private static Dictionary<string, SoundClip> SpokenMessages() => new()
    {
        ["POPUP_NO_ACCESS"] = Speaker.Narrator.Says("Learning/learning_locked", "Finish the games before this one to open it!"),
        ["POP_UP_DOWNLOAD_CONTENT"] = Speaker.Narrator.Says("Shell/box_download",
            "We need to fetch something new first. Shall we get it now? The green tick says yes, the red cross says no."),
        [CommonIntroManager.FirstDownloadVoice] = Speaker.Narrator.Says("Shell/box_first_download",
            "Before we play, Tilvoro needs to fetch all of its games, books and songs. Ask a grown-up to help! "
            + "The green tick fetches them, and the red cross closes Tilvoro."),
        ["POPUP_ASK_EXIT"] = Speaker.Narrator.Says("Shell/box_close",
            "Do you want to stop playing? The green tick closes Tilvoro, the red cross goes on playing."),
        ["KIDSAPP_DASHBOARD_LOGIN_REQUIRED"] = Speaker.Narrator.Says("Shell/box_report_sign_in",
            "The weekly report is for grown-ups, once they have signed in. Tap the green tick to go on playing."),
    };

    // Most waits are over in a moment, so it blocks at once and shows only after that.
    private static SceneAsset LoadingOverlay(Catalogue content)
    {
        // The fade holds at 0 for a quarter of a second and reaches full strength at half a
        // second. The cancel button is made without an action; the popup is given the button
        // itself.
        var overlay = new LoadingPopup();
        var dots =
            new PopupTextAni { uiTextKey = content.Text("POPUP_LOADING", "One moment", "잠시만요", "Un instant", "Un momento", "请稍等") };
        return new SceneAsset(LoadingPopup.sceneName, Overlay(
            overlay,
            new UiGroup(),
            Playing(Clip("appear", 0.5f).Fade("", (0, 0), (0.25f, 0), (0.5f, 1))),
            Dimmer(),
            Panel(640, 400,
                BouncingBeads().At(0, 70),
                Words("", 56).Boxed(540, 90).At(0, -46).With(dots),
                OnBottomEdge("Answers", No().Named("Cancel").Its(out overlay.cancelButton)))).Ordered(LoadingOrder));
    }

    /// <summary>
    /// The answers are bound straight to the popup's own methods, and the text field is stored in
    /// inputText, so the popup can read what was typed.
    /// </summary>
    private static SceneAsset InputBox(Catalogue content)
    {
        var box = new InputPopup();
        var prompt = content.Text("POPUP_INPUT_PROMPT", "Type here", "여기에 입력하세요", "Saisissez ici", "Escribe aquí", "在此输入");
        return Popup(InputPopup.SceneName, QuestionOrder, box, Panel(1080, 440,
            TextField("Input", prompt, 860).At(0, 44).Its(out box.inputText),
            OnBottomEdge("Answers", YesAndNo(box.OnClickYesButton, box.OnClickNoButton))));
    }

    // The task is written and never spoken: being able to read it is part of the gate.
    private static SceneAsset ParentalGate(Catalogue content)
    {
        // One label for each of the three colours below. NumberButton writes into this array by
        // index, so a fourth colour without a longer array would throw.
        var gate = new KidLockPopup { numberTextArray = new Label[3] };
        var title = content.Text("KIDSLOCK_TITLE", "For grown-ups", "보호자 확인", "Pour les adultes", "Para adultos", "家长验证");
        var task = content.Text("KIDSLOCK_TASK",
            "Tap the numbers from the smallest to the largest.",
            "작은 수부터 큰 수까지 차례로 눌러 주세요.",
            "Touchez les nombres du plus petit au plus grand.",
            "Toca los números de menor a mayor.",
            "请按从小到大的顺序点击数字。");
        Colour[] colours = [Blue, Orange, Teal];

        // The panel reaches 580 to each side and 340 up, so the title sits across its top edge and
        // the close button on its top right corner.
        return Popup(KidLockPopup.SceneName, QuestionOrder, gate, Panel(1160, 680,
            Pill("Title", 620, 128, Violet, Translated(title, 62).Stretched(40, 12).At(0, 5).Tinted(White)).At(0, 336),
            Translated(task, 52).Boxed(940, 170).At(0, 150),
            Node("Numbers").Sized(900, 260).At(0, -120).Its(out gate.buttongrid).With(colours.Select(NumberButton)),
            No(gate.OnClose, size: 144).Named("Close").At(556, 316).With(new BackButtonKeyBinding())).At(0, -24));

        // Select passes the index as place, so the buttons stand at -310, 0 and 310, with 70
        // between them.
        SceneObject NumberButton(Colour colour, int place)
        {
            var button = RoundButton($"Number{place}", colour, Shape.None, size: 240).At(310 * (place - 1), 0);
            // Each button is bound with itself as the argument, so one handler can tell which was
            // tapped.
            button.Require<Button>().Clicked.Bind(gate.OnButtonNumberCheck, button);
            return button.With(Words("", 116).Tinted(White).Its(out gate.numberTextArray[place]));
        }
    }

    /// <summary>
    /// The pop plays on the panel and not on the root, so the dimmer keeps its full size while the
    /// panel grows from 0.8 to 1.
    /// </summary>
    private static SceneAsset Popup(string name, int order, Component behaviour, SceneObject panel) => new(name,
        Overlay(behaviour, Dimmer(), panel.With(Playing(Clip("open", 0.25f).Scale("", Pop(0.8f, 1, 0.25f))))).Ordered(order));

    /// <summary>
    /// No is on the left and yes on the right in each box that asks, and the back key always means
    /// no here.
    /// </summary>
    private static SceneObject[] YesAndNo(Action yes, Action no) =>
        [No(no).At(-AnswerGap, 0).With(new BackButtonKeyBinding()), Yes(yes).At(AnswerGap, 0)];

    /// <summary>
    /// A node without size, 24 above the middle of its parent's bottom edge. Buttons placed at 0
    /// are centred on that point, so they hang over the edge.
    /// </summary>
    private static SceneObject OnBottomEdge(string name, params SceneObject[] buttons) =>
        Node(name, buttons).Sized(0, 0).Anchored(0.5f, 0).At(0, 24);
}
