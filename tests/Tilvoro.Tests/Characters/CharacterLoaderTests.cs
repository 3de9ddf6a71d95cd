/*
 * Checks how a character is loaded into a scene and then dressed, given props and made to blink.
 * The constructor writes a bundle holding the Fennu template and starts the host with it as the
 * built-in bundle, where CharacterLoader finds the model by path. The tests show a scene with a
 * loader and then work through the EquipmentManager that appears with the character. Manager is a
 * stand-alone listener that notes when loading is announced relative to its own first frame.
 */
using Tilvoro.Authoring.Art;
using Tilvoro.Authoring.Models;

namespace Tilvoro.Tests.Characters;

public sealed class CharacterLoaderTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TestHost host;

    public CharacterLoaderTests()
    {
        ContentTypes.Register(typeof(CharacterLoader).Assembly);
        var file = Path.Combine(folder.Path, "builtin.bundle");
        File.WriteAllBytes(file, new BundleWriter("builtin", [(CastModels.Fennu.Path, new Template(CastModels.Fennu.Build()))]).ToBytes());
        host = new TestHost(settings => settings.BuiltInBundle = file);
    }

    private static EquipmentManager Equipment => Find.First<EquipmentManager>()!;

    public void Dispose()
    {
        // The host goes first because it was started with a bundle inside the folder that is
        // deleted next.
        host.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(true, "c_fn_ponytail_hr")]
    [InlineData(false, "c_fn_bunch_hr")]
    public void TheCharacterIsReadyBeforeAnEarlierManagersFirstFrame(bool ponytail, string hair)
    {
        // The empty entry in props must be passed over without keeping the brush after it from
        // being attached.
        var loader = new CharacterLoader
        {
            CharacterPrefabPath = CastModels.Fennu.Path,
            AnimatorController = new StateMachine { Name = "scene's" },
            fennuPonytailHair = ponytail,
            props = [null, CastModels.Brush],
        };
        // Manager is placed ahead of the loader on purpose: even then the character has to be
        // ready before Manager's first frame.
        host.Show(Node("Game", new Manager()), Node("Guide", loader, Node("ShadowPlane"), Node("Preview", new Animator())));

        Assert.Equal(["loaded scene's", "first frame"], Find.First<Manager>()!.Diary);
        // The Preview child has given way to the loaded model, while ShadowPlane is kept.
        Assert.Equal(["ShadowPlane", "fennu_skin"], Find.Named("Guide")!.Children.Select(child => child.Name));
        Assert.Equal([hair], Worn("hr"));
        Assert.NotNull(Find.Named("D_lhand_00/brush@D_lhand_00"));
    }

    [Fact]
    public void AMissingTemplateIsLoggedAndAnnouncesNothing()
    {
        host.ExpectError("not load resource : nobody");
        host.Show(Node("Game", new Manager()), Node("Guide", new CharacterLoader { CharacterPrefabPath = "nobody" }));

        Assert.Single(host.Errors);
        Assert.Equal(["first frame"], Find.First<Manager>()!.Diary);
    }

    [Fact]
    public void ACostumeIsBuiltOnceOnTheBodysOwnBonesAndThenOnlySwitched()
    {
        host.Show(Node("Guide", new CharacterLoader { CharacterPrefabPath = CastModels.Fennu.Path }));
        var party = CastModels.Fennu.Costume("party", "up", CastModel.Shirt(Palette.Teal));
        // The slot "xx" is one the figure does not wear, so this part must never show up among the
        // worn ones.
        Equipment.AddSkinList(CastModels.Fennu.Costume("odd", "xx", CastModel.Shirt(Palette.Red)));

        Equipment.AddSkin(party);
        Equipment.ChangeSkin(0);
        Assert.Equal(["c_fn_base_up"], Worn("up"));
        Assert.Empty(Worn("xx"));

        Equipment.AddSkin(party);
        Assert.Equal(["c_fn_party_up"], Worn("up"));
        // Inactive parts are searched too. A second copy built by the repeated AddSkin would make
        // this fail, even if it were hidden.
        var part = Assert.Single(Find.All<SkinnedVisual>(includeInactive: true), each => each.Name == "c_fn_party_up");
        Assert.All(part.Bones.Append(part.RootBone), bone => Assert.True(bone!.IsWithin(Equipment.Owner)));
    }

    [Fact]
    public void ABoneHoldsOnePropAndAPropWithoutABoneChangesNothing()
    {
        host.Show(Node("Guide", new CharacterLoader { CharacterPrefabPath = CastModels.Fennu.Path, props = [CastModels.Brush] }));
        // The flag asks for D_lhand_01 but is expected under D_lhand_00, where the brush is
        // already held. It has to replace the brush, and its own offset of (5, 5) is dropped.
        var (hand, flag) = (Find.Named("D_lhand_00")!, new Template(Node("flag@D_lhand_01").At(5, 5)));

        Assert.Null(Equipment.AddProps(new Template(Node("bell@D_nose"))));
        Assert.Null(Equipment.AddProps(new Template(Node("nameless"))));
        var held = Equipment.AddProps(flag)!;
        Assert.Equal([held], hand.Children);
        Assert.True(held.Position == hand.Position && Vec3.Distance(held.Scale, Vec3.One) < 0.01f);

        Equipment.DeleteProps(flag);
        Assert.Empty(hand.Children);
        Assert.DoesNotContain(flag.Name, Equipment.strPropList);
    }

    [Fact]
    public void TheEyeLayerBlinksUntilItIsStopped()
    {
        host.Show(Node("Guide", new CharacterLoader { CharacterPrefabPath = CastModels.Fennu.Path }));
        // Waits for a moment in the blink when only the shut eyes are active, so that stopping has
        // something to undo.
        host.RunUntil(() => Find.Named("Eyes/Shut") is not null && Find.Named("Eyes/Open") is null, withinSeconds: 4);

        Equipment.StopMaskAnimation(EquipmentManager.MASK_ANIMATION.eye);
        host.Step();
        Assert.True(Find.Named("Eyes/Shut") is null && Find.Named("Eyes/Open") is not null);
    }

    /// <summary>
    /// Finds active parts only, so a costume that is switched off is not listed. The slot is the
    /// end of the part's name, as in "c_fn_base_up".
    /// </summary>
    private static IEnumerable<string> Worn(string slot) =>
        Find.All<SkinnedVisual>().Select(part => part.Name).Where(name => name.EndsWith(slot));

    private sealed class Manager : Component
    {
        public List<string> Diary { get; } = [];

        protected override void OnCreate()
        {
            // Subscribes during creation, because the loader may announce the character before any
            // first frame. This needs the loader to be findable already.
            var loader = Find.First<CharacterLoader>()!;
            loader.OnLoad += () => Diary.Add($"loaded {loader.CharacterAnimator!.Machine!.Name}");
        }

        protected override void OnFirstFrame() => Diary.Add("first frame");
    }
}
