/*
 * Checks the authored content of the paint bucket without running the game. The first test
 * compares the rows with the curriculum and with the paths in the content bundles, so a missing
 * picture, voice or palette entry fails here rather than in play. The second reads the sprites'
 * pixels and compares the painted look of each thing with its look before the paint. Both gather
 * the content afresh and build paths through PaintBucketRow.
 */
using Tilvoro.Authoring;
using Tilvoro.Authoring.Learning;
using Tilvoro.Exercises.Colours.PaintBucket;

namespace Tilvoro.Tests.Exercises.Colours.PaintBucket;

public sealed class PaintBucketRowTests
{
    [IsolatedFact]
    public void Every_colour_lesson_has_a_bucket_of_its_colour_whose_four_things_have_three_looks_and_two_voices()
    {
        var content = AllContent.Gather();
        var rows = content.Rows.OfType<MasterInfoMorvikPaintBucketSgle>().ToList();
        // Compares whole sequences: one row for each colour lesson, in the curriculum's order.
        Assert.Equal(Curriculum.Colours.Select(lesson => lesson.Id), rows.Select(row => row.MorvikPaintBucketSgleMid));
        var sounds = Paths(content.Bundle("Sounds"));
        var palette = Paths(content.Bundle("MorvikOneColorPalette"));
        Assert.Contains($"Sounds/{MorvikOneColorMainTilvoCharacter.LetsPaintVoice}", sounds);
        foreach (var row in rows)
        {
            var lesson = Curriculum.Colour(row.OnecolorTitlecolor);
            Assert.Equal(lesson.Pure, Colour.FromHtml(row.OnecolorColorname));
            Assert.All([row.OnecolorObject, row.ResultAudio, row.CompleteAudioNarration],
                list => Assert.Equal(MorvikOneColorGameManager.finalCount, list.Count));
            var looks = Paths(content.Bundle($"MorvikOneColor{row.MorvikPaintBucketSgleMid}"));
            // Zip stops at the shorter list without complaint; the count check above is what makes
            // sure no thing goes unchecked.
            foreach (var (thing, voice) in row.OnecolorObject.Zip(row.ResultAudio))
            {
                Assert.All([1, 2, 3], look => Assert.Contains(
                    PaintBucketRow.PicturePath("MorvikOneColor", row.MorvikPaintBucketSgleMid, row.OnecolorTitlecolor, thing, look), looks));
                Assert.Contains($"Sounds/{voice}", sounds);
                Assert.Contains($"Sounds/{PaintBucketRow.ColouredVoice(voice, row.OnecolorTitlecolor)}", sounds);
            }

            Assert.All(row.OnecolorPallet, colour => Assert.Contains(PaintBucketRow.PalettePath(colour), palette));
            // A negative index means the colour has no wave colour; the colour's name is the
            // failure message.
            Assert.True(MorvikOneColorBacketLiquid.WaveColourIndex(row.OnecolorTitlecolor) >= 0, row.OnecolorTitlecolor);
        }

        foreach (var row in content.Rows.OfType<MasterInfoMorvikPaintBucketMix>())
        {
            // Three or four colours, each with a code at the same position.
            Assert.InRange(row.MorvikPaintbucketMixColor.Count, 3, 4);
            Assert.Equal(row.MorvikPaintbucketMixColor.Count, row.MorvikPaintbucketMixColorCode.Count);
            Assert.Equal(MorvikOneColorGameManager.finalCount, row.MorvikPaintbucketMixObject.Count);
        }
    }

    /// <summary>Pale grey before the paint looked painted already in the grey and white lessons; an empty outline looks bare in all.</summary>
    [IsolatedFact]
    public void Before_the_paint_each_thing_of_every_lesson_shows_the_shelf_through_its_outline()
    {
        var content = AllContent.Gather();
        foreach (var row in content.Rows.OfType<MasterInfoMorvikPaintBucketSgle>())
        {
            var bundle = content.Bundle($"{PaintBucketRow.SingleFolder}{row.MorvikPaintBucketSgleMid}");
            // Single throws when the sprite is missing or listed twice, so a wrong path cannot
            // pass unnoticed.
            ReadOnlySpan<Pixel> Look(string thing, int look)
            {
                var path = PaintBucketRow.PicturePath(PaintBucketRow.SingleFolder, row.MorvikPaintBucketSgleMid, row.OnecolorTitlecolor, thing, look);
                return ((Sprite)bundle.Items.Single(item => item.Path == path && item.Asset is Sprite).Asset).Texture.Pixels;
            }

            foreach (var thing in row.OnecolorObject)
            {
                var painted = Look(thing, 1);
                var plain = Look(thing, 2);
                var (body, bare) = (0, 0);
                // One index walks both looks, so the plain picture needs at least as many pixels
                // as the painted one and the same layout.
                for (var i = 0; i < painted.Length; i++)
                {
                    // Only nearly opaque pixels of the painted look count as body, which leaves
                    // soft edges out.
                    if (painted[i].A < 200)
                        continue;
                    body++;
                    bare += plain[i].A < 128 ? 1 : 0;
                }

                // With a body of 10,000 pixels, more than 6,000 must be bare. An empty painted
                // picture fails too, since 0 is not greater than 0.
                Assert.True(bare > body * 0.6f, $"{row.OnecolorTitlecolor} {thing}: {bare} of its {body} pixels are bare before the paint");
            }
        }
    }

    /// <summary>
    /// Ignores case, so a path that differs only in its capitals still counts as present.
    /// </summary>
    private static HashSet<string> Paths(Shelf bundle) =>
        bundle.Items.Select(item => item.Path).ToHashSet(StringComparer.OrdinalIgnoreCase);
}
