using Tilvoro.Authoring.Exercises.Kits.Colouring;
using Tilvoro.Exercises.Kits.Gallery;

namespace Tilvoro.Authoring.Exercises.Kits.Gallery;

/// <summary>What a scene needs to take a photo for the gallery.</summary>
public static class PhotoKit
{
    public static void AddTo(Catalogue content) => content.Text(VeskGalleryManager.NoSpaceKey,
        "There is no room to save this picture. Please delete some old ones.",
        "그림을 저장할 공간이 없어요. 예전 그림을 지워 주세요.",
        "Il n'y a plus de place pour ce dessin. Supprimez d'anciennes images.",
        "No hay espacio para guardar este dibujo. Borre algunos antiguos.",
        "没有空间保存这幅画了，请删除一些旧图片。");

    /// <summary>The flash and the print, for a canvas laid out for 1280x720. They cover the back button, as the outro does.</summary>
    /// <param name="subject">What is photographed.</param>
    public static SceneObject Booth(UiRect subject)
    {
        var module = new ScreenShotModule
        {
            angle = subject,
            waterMark = new Picture(290, 104, Props.Logo.Scaled(0.25f)).ToTexture(),
            captureSound = ColouringSounds.Shutter,
        };
        return Layer("Photo",
            module,
            new Canvas { SortsAlone = true, SortOrder = SequenceManager.BackButtonSortOrder + 1 },
            Dimmer().Its(out module.black).Inactive(),
            Node("Frame", Slab("Print", 750, 550, Cream, rounding: 14)
                .With(Node("Picture", new UiRect(), new Image().As(out module.screenImage))))
                .As(out module.frame).Inactive(),
            Veil("Flash", White).Its(out module.white).Inactive()).Its(out module.canvas);
    }
}
