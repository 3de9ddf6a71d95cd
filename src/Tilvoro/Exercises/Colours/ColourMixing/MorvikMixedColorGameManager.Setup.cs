/*
 * Turns the exercise's row into the scene's lists, sounds and objects. ReadColours has to come
 * first: it fills three lists that share one index, whose last entry is the mixed colour and whose
 * earlier entries are the paints. The sounds, the bottle's layers and the pots are all built from
 * those lists. The bottle and the pots receive callbacks through which taps, pours and the
 * finished mix drive the game.
 */
namespace Tilvoro.Exercises.Colours.ColourMixing;

// Reading the row, and setting out Tilvo, the bottle and the pots.
public sealed partial class MorvikMixedColorGameManager
{
    private const float PotDepth = 50;

    private void ReadColours()
    {
        for (var index = 0; index < Row.MorvikPaintbucketMixColor.Count; index++)
        {
            // A blank name drops its code and sound too, which keeps the three lists in step: four
            // entries with one blank leave two paints and the mix.
            if (Row.MorvikPaintbucketMixColor[index].IsNullOrEmpty())
            {
                Debug.LogError($"###### dataInfo.MorvikPaintbucketMixColor{index} is null #####");
                continue;
            }

            bucketColors.Add(Row.MorvikPaintbucketMixColor[index]);
            bucketColorsHexa.Add(Row.MorvikPaintbucketMixColorCode[index]);
            bucketColorsAudio.Add(Row.MorvikPaintbucketMixColorAudio[index]);
        }
    }

    private void LoadSounds()
    {
        var id = CommonGlobalStateData.exerciseInfo.exerciseID;
        colorAudio = [.. bucketColorsAudio.Select(name => MotoraExtension.LoadClip($"paintbucket_mix{id}/{name}"))];
        bgAudio = Sound(Row.SoundBG, nameof(Row.SoundBG));
        allertAudio = Sound(Row.SoundAllert, nameof(Row.SoundAllert));
        dropAudio = Sound(Row.SoundDrop, nameof(Row.SoundDrop));
        handAllertAudio = Sound(Row.SoundHandAllert, nameof(Row.SoundHandAllert));
        shakeAudio = Sound(Row.SoundShake, nameof(Row.SoundShake));

        // An empty name is logged and gives null, which PlaySound passes over.
        static SoundClip? Sound(string name, string column)
        {
            if (!name.IsNullOrEmpty())
                return MotoraExtension.LoadClip($"Sounds/{name}");

            Debug.LogError($"###### dataInfo.{column} is null #####");
            return null;
        }
    }

    private void CreateTilvo()
    {
        if (Spawn(TilvoPath, "tilvo_mixedcolor", layer3d_tilvo)?.Get<CharacterLoader>() is not { } loader)
            return;

        // The animator and equipment stay null until the character has loaded, so their users must
        // allow for null.
        loader.OnLoad += () =>
        {
            tilvoAnimator = loader.CharacterAnimator;
            tilvoEquipment = loader.Owner.GetBelow<EquipmentManager>();
            tilvoAnimator?.Owner.Add(new AnimationEventController { sceneObjectName = ObjectName, methodName = nameof(WonderEnd) });
        };
    }

    private void CreateBottle()
    {
        bottle = Spawn(BottlePath, "mixed_color_bottle", layer3d_bottle)?.Get<MorvikMixedColorBottle>();
        if (bottle is null)
            return;

        bottle.Owner.LocalPosition = bottle_postion;
        bottle.Initialize(paintLayerCount, bucketColorsHexa[^1], BottleMixedEnd);
    }

    private void CreatePaints()
    {
        var effect = Resources.Load<Template>(EffectPath);
        if (effect is null)
            Debug.LogError($"not load resource : {EffectPath}");

        // Three paints use row 1, placing pots at x -2.5, 0.5 and 3.5; any other count uses row 0,
        // which starts at -1.8 and steps by 4.
        var (startX, step, y) = bucket_position[paintLayerCount == 3 ? 1 : 0];
        for (var index = 0; index < paintLayerCount; index++)
        {
            if (Spawn(PaintPath, $"mixed_color_paint_{bucketColors[index]}", layer3d)?.Get<MorvikMixedColorPaint>() is not { } paint)
                continue;

            // The place is set before Initialize, which records it as the pot's defaultPos.
            paint.Owner.LocalPosition = (startX + step * index, y, PotDepth);
            // The index finds the pot's colour and sound even after paintList shrinks.
            paint.Initialize(effect, bucketColorsHexa[index], index, OnClickEvent, PourStart, PourEnd);
            paintList.Add(paint);
        }
    }

    private static SceneObject? Spawn(string path, string name, SceneObject parent)
    {
        if (Resources.Load<Template>(path) is not { } template)
        {
            Debug.LogError($"not load resource : {path}");
            return null;
        }

        // A template keeps its own scale: the pots and the bottle are modelled small.
        var spawned = template.Spawn(parent);
        spawned.Name = name;
        (spawned.LocalPosition, spawned.LocalAngles) = (Vec3.Zero, Vec3.Zero);
        return spawned;
    }
}
