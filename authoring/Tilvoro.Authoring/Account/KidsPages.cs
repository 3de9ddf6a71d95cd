/*
 * Builds the scene that lists the children and, over it, the covers that create, show and edit
 * one, plus a birth year popup. Create and edit are the same form made twice, with different
 * titles and components. Buttons do not act themselves: they call OnClickEvent on the component
 * they belong to, with a value that says what was pressed. The covers start inactive and are held
 * in fields of KidsInformation, which gives that component access to them.
 */
using static Tilvoro.Authoring.Account.PageKit;
using static Tilvoro.Authoring.Account.ProfileBar;

namespace Tilvoro.Authoring.Account;

/// <summary>The list of children, and over it the pages that create, show and edit one.</summary>
public static class KidsPages
{
    private const float SlotHeight = 156;
    /// <summary>
    /// The window is 4 * 156 = 624 high. The list is given a count of one more, because parts of
    /// five rows lie in the window when it stands between two rows.
    /// </summary>
    private const int SlotsShown = 4;
    private const float DetailsWidth = 720;
    /// <summary>
    /// With a width of 720 this puts the right-hand column between -110 and 610, clear of the photo
    /// centred at PhotoX. The form and the details page use the same column at the heights 214, 86
    /// and -42, so nothing jumps when one replaces the other.
    /// </summary>
    private const float DetailsX = 250;
    private const float PhotoX = -400;
    private const float FrameHeight = 700;
    /// <summary>
    /// Shared by the form and the details page, so that their bottom buttons sit at the same
    /// height.
    /// </summary>
    private const float ButtonsY = -226;

    public static void AddTo(Catalogue content)
    {
        content.Constant("profile_create_limited_online", "10");
        content.Constant("profile_create_limited_embed", "25");

        // Created ahead of the scene because the buttons bind to it and the sub-pages are stored
        // in it.
        var page = new KidsInformation();
        var list = page.profileScrollView =
            new VeskVerticalScrollView { verticalApplyCount = SlotsShown + 1, CellPattern = Slot().Inactive() };
        // An assignment such as page.createKidsInfo = new() is also the argument, so the page and
        // the cover hold the same component. The birth year popup comes last because both forms
        // use it, and it has to lie above either of them.
        content.Add(new SceneAsset(nameof(SceneLevel.Settings_KidsInformation), Page(Layer("KidsInformation",
            page,
            Title("KIDS_TITLE"),
            Back().Calling(page.OnClickEvent, KidsInformation.CLICK_EVENT.BACK),
            Sheet(TallestSheet,
                ScrollFrame("ProfileScrollView", RowWidth + 44, SlotsShown * SlotHeight, list, Layer("Content")).At(22, 66),
                list.CellPattern,
                TextButton("Create_btn", "KIDS_ADD", width: 640).At(0, -320)
                    .Calling(page.OnClickEvent, KidsInformation.CLICK_EVENT.CREATE_PROFILE)),
            Form("CreateKidsInfo", "KIDS_ADD", page.createKidsInfo = new()),
            Details(page.selectKidsInfo = new()),
            Form("EditKidsInfo", "KIDS_EDIT", page.editKidsPopup = new()),
            KidsPickers.BirthYear(page.birthYearPopup = new()).Inactive()))));
    }

    /// <summary>
    /// This is the pattern for the rows of the list, not a row itself, which is why AddTo makes it
    /// inactive and places it next to the scroll frame.
    /// </summary>
    private static SceneObject Slot()
    {
        var slot = new ProfileSlot();
        // The tick is used twice, as the mark that the toggle switches and as a child of the
        // toggle's picture. In the row below, the clear button for selecting covers the whole
        // card, and the edit button comes after it so that it can be pressed on its own.
        var chosen = Pic("Checkmark", new Picture(72, 72, Disc(0, 0, 34, Green), Glyphs.Tick.Scaled(0.6f)));
        return Card("Slot", SlotHeight).With(
            slot,
            Card("selected", SlotHeight).Tinted(Yellow.Lightened(0.62f)).As(out slot.selected),
            Veil("selectBtn", Colour.Clear).Pressable().Calling(slot.OnClickEvent, ProfileSlot.CLICK_EVENT.SELECT),
            Pic("Toggle", new Picture(72, 72, Hoop(0, 0, 30, Grey.Lightened(0.35f), 5)), slot.toggle = new Toggle { OnMark = chosen },
                chosen)
                .Anchored(0, 0.5f).At(72, 0),
            Avatar("Avatar", 124).Anchored(0, 0.5f).At(200, 0).Its(out slot.characterImg),
            Typed("NameText", 52, Align.Left).Stretched(220, 16).At(70, 0).Its(out slot.nameText),
            RoundButton("editBtn", Violet, Glyphs.Pencil, size: 108).AtEnd(84).Calling(slot.OnClickEvent, ProfileSlot.CLICK_EVENT.EDIT));
    }

    /// <summary>
    /// The character picker belongs to the form, so the create and the edit page each have their
    /// own. Picture and pencil raise the same EDIT event, which makes either of them open the
    /// choice of character.
    /// </summary>
    private static SceneObject Form(string name, string titleKey, KidsForm form) => Cover(name, titleKey, form,
        Pressing(Back(), KidsForm.CLICK_EVENT.BACK, form),
        Frame(
            Photo(Pressing(Avatar("character_img", AvatarSize).Its(out form.characterImg).Pressable(), KidsForm.CLICK_EVENT.EDIT, form)),
            Pressing(RoundButton("edit_btn", Violet, Glyphs.Pencil, size: 120), KidsForm.CLICK_EVENT.EDIT, form).At(PhotoX + 140, -40),
            TextField("NameInputField", "KIDS_NAME", DetailsWidth).At(DetailsX, 214).Its(out form.nameInputField)
                .With(Typed("TextLimit", 33, Align.Right).Boxed(200, 48).At(DetailsWidth / 2 - 116, 78).Tinted(Muted)
                    .Its(out form.nameLimitCount)),
            Pressing(FieldBox("YearInputField", DetailsWidth,
                FieldHint("KIDS_BIRTH_YEAR").Its(out form.birthYPlaceholder),
                FieldText().Its(out form.birthYText),
                DownArrow()).Pressable(), KidsForm.CLICK_EVENT.BIRTH_YEAR_EDIT, form).At(DetailsX, 86),
            Genders(form.genderSelect = new()).At(DetailsX, -42),
            Pressing(TextButton("save_btn", "BUTTON_SAVE"), KidsForm.CLICK_EVENT.SAVE, form).At(0, ButtonsY)),
        KidsPickers.Character(form.charSelPopup = new()));

    /// <summary>
    /// Takes the form as its target, so the create and edit pages use the same event values without
    /// receiving each other's presses.
    /// </summary>
    private static SceneObject Pressing(SceneObject button, KidsForm.CLICK_EVENT click, KidsForm form) =>
        button.Calling(form.OnClickEvent, click);

    private static SceneObject Genders(GenderSelect select)
    {
        // Two choices of this width with one Gap between them fill DetailsWidth exactly: the left
        // one is centred at -(Width + Gap) / 2 and so begins at -DetailsWidth / 2.
        const float Width = (DetailsWidth - Gap) / 2;
        // The array is indexed by the number of the gender. Index 0 is an empty node, so that
        // having no choice also has an entry, and the girl and boy values must be 1 and 2. It has
        // to be filled before Choice runs, which takes its dot from here.
        select.dots = [Node("NONE"), Dot(), Dot()];
        return Node("GenderSelect",
            select,
            select.dots[0],
            Choice(ProfileInfo.Gender.GIRL, "GIRL_TITLE").At(-(Width + Gap) / 2, 0),
            Choice(ProfileInfo.Gender.BOY, "BOY_TITLE").At((Width + Gap) / 2, 0)).Sized(DetailsWidth, FieldHeight);

        static SceneObject Dot() => Pic("Dot", new Picture(56, 56, Hoop(0, 0, 23, Violet, 5), Disc(0, 0, 14, Violet)));

        SceneObject Choice(ProfileInfo.Gender gender, string key)
        {
            var ring = Pic("Ring", new Picture(56, 56, Hoop(0, 0, 23, Grey.Lightened(0.35f), 4)), select.dots[(int)gender]);
            var button = FieldBox($"{gender}", Width, ring.Anchored(0, 0.5f).At(54, 0), FormText(key).Stretched(56).At(44, 0))
                .Pressable();
            // The button passes itself along, so one handler can serve both choices and tell them
            // apart by the object it receives.
            return button.Calling(select.OnClickButton, button);
        }
    }

    /// <summary>
    /// Shows the same facts as the form, but as cards that cannot be edited. The progress bar is
    /// built and bound yet starts inactive, so the popup can fill it in before showing it.
    /// </summary>
    private static SceneObject Details(SelectKidsPopup popup) => Cover("SelectKidsInfo", "KIDS_PROFILE", popup,
        Back().Calling(popup.OnClickEvent, SelectKidsPopup.CLICK_EVENT.BACK),
        Frame(
            Photo(
                Avatar("character_img", AvatarSize).Its(out popup.characterImg),
                Pic("check", RoundFace(Green, Glyphs.Tick, size: 104)).At(132, 132).As(out popup.check)),
            Fact("KIDS_NAME", Typed("NameText2", 44, Align.Right).Its(out popup.nameText)).At(DetailsX, 214),
            Fact("KIDS_BIRTH_YEAR", Typed("BirthYearText2", 44, Align.Right).Its(out popup.birthText)).At(DetailsX, 86),
            Fact("KIDS_GENDER", Typed("GenderText2", 44, Align.Right).Its(out popup.genderText)).At(DetailsX, -42),
            Slab("Progress", DetailsWidth, 48, Grey.Lightened(), 20).At(DetailsX, -134).Inactive().With(
                Slab("filled", DetailsWidth, 48, Green, 20).Its(out popup.progressImg),
                Typed("Text", 33).Its(out popup.progressText)),
            Line("Buttons",
                TextButton("delete_btn", "BUTTON_DELETE", Red).Calling(popup.OnClickEvent, SelectKidsPopup.CLICK_EVENT.DELETE),
                TextButton("eidt_btn", "BUTTON_EDIT", Violet).Calling(popup.OnClickEvent, SelectKidsPopup.CLICK_EVENT.EDIT))
                    .At(0, ButtonsY)));

    /// <summary>
    /// Places picture and tick as one unit, and the tick's offset counts from the photo's centre.
    /// The form's pencil is not inside it: it follows PhotoX, but not a change of the height here.
    /// </summary>
    private static SceneObject Photo(params IEnumerable<Entity> parts) =>
        Node("cha_photo", parts).Sized(AvatarSize, AvatarSize).At(PhotoX, 80);

    /// <summary>
    /// The key serves as both caption and object name. The inset of 282 is half the value's width
    /// of 500 plus 32, the same margin that the caption has on the left.
    /// </summary>
    private static SceneObject Fact(string key, SceneObject value) => Card(key, RowHeight, DetailsWidth)
        .With(Translated(key, SmallText, Align.Left).Stretched(32).Tinted(Muted), value.Boxed(500, RowHeight - 20).AtEnd(282));

    /// <summary>A page that lies over the list, and hides it.</summary>
    private static SceneObject Cover(string name, string titleKey, Component behaviour, params IEnumerable<SceneObject> parts) =>
        Layer(name, behaviour, PageBackdrop().Catching(), Title(titleKey)).With(parts).Inactive();

    /// <summary>
    /// Named "Frame" in both kinds of cover, over which it has the same height.
    /// </summary>
    private static SceneObject Frame(params IEnumerable<Entity> parts) => Sheet(FrameHeight, parts).Named("Frame");
}
