/*
 * Draws the normal and gold pictures of the 20 avatars on one sheet, captures it and fails if two
 * pictures of the same set look too much alike in grey. GreyEdges turns a picture into a row of
 * edge flags, and the test compares those rows pair by pair. Normal pictures are not compared with
 * gold ones.
 */
using Zeltor.Content;
using Zeltor.Meta;
using Zeltor.Testing;
using Zuzared.Engine.Drawing;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;
using static Zeltor.Content.Widgets;

namespace Zeltor.Game.Tests.Meta;

public sealed class AvatarSheetTests
{
    private const int Side = 112;
    private const int SampleStep = 2;

    // One shape in two colours leaves next to no edges that differ; two characters leave many.
    private const float LeastDifferentShare = 0.1f;
    private const float EdgeContrast = 0.12f;

    [Fact]
    public void All_avatars_and_their_gold_forms_can_be_told_apart_without_colour()
    {
        using var game = GameDriver.LaunchToMenu();
        var avatars = game.Resolve<AvatarDataContainer>().GetAllAvatars();
        var normal = avatars.ConvertAll(avatar => Icon(avatar.SkinData.SkinSprite, Side).Named(avatar.Name));
        var gold = avatars.ConvertAll(avatar => Icon(avatar.SkinData.GoldSkinSprite, Side).Named(avatar.Name));
        game.Engine.Spawn(new Node("Sheet").OnScreen(SortOrder.Developer).With(
            Plate(Faces.Flat(Theme.Deep)),
            Grid(2 * Side, Side + 48, columns: 5).With(avatars.Select((avatar, i) => Column(gap: 4).With(
                Row(gap: 0).Height(Side).With(normal[i], gold[i]),
                Caption().Says(avatar.Name))))));
        game.RunFrames();
        game.Capture("avatar-sheet");

        using var sheet = game.Engine.Renderer.Capture();
        Assert.Equal(20, avatars.Count);
        foreach (var pictures in new[] { normal, gold })
        {
            var edges = pictures.ConvertAll(picture => GreyEdges(sheet, game.CenterOf(picture.Node)));
            // Taking b below a meets each pair once, 190 pairs for 20 pictures. A share below 0.1
            // means fewer than 314 of the 3136 flags differ, and such a pair is named in the
            // failure.
            Assert.Empty(
                from a in Enumerable.Range(0, pictures.Count)
                from b in Enumerable.Range(0, a)
                let share = edges[a].Zip(edges[b]).Count(pair => pair.First != pair.Second) / (float)edges[a].Length
                where share < LeastDifferentShare
                select $"{pictures[a].Node.Name} and {pictures[b].Node.Name}: {share}");
        }
    }

    /// <summary>
    /// Flags a sample as an edge when its grey differs from that of the point 2 right and 2 down by
    /// more than EdgeContrast. Flags come in the same order for each picture, so they can be
    /// zipped.
    /// </summary>
    private static bool[] GreyEdges(PixelImage sheet, Vector2 center)
    {
        // Gives 56 offsets, from -56 to 54, so a picture is sampled at 56 x 56 points around its
        // centre.
        var offsets = Enumerable.Range(0, Side / SampleStep).Select(i => (i * SampleStep) - (Side / 2)).ToArray();
        return
        [
            .. from y in offsets
               from x in offsets
               let point = center + new Vector2(x, y)
               select MathF.Abs(Grey(point) - Grey(point + new Vector2(SampleStep))) > EdgeContrast,
        ];

        float Grey(Vector2 point)
        {
            var color = sheet.At(point);
            return (0.3f * color.R) + (0.59f * color.G) + (0.11f * color.B);
        }
    }
}
