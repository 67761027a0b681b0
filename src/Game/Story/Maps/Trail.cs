/*
 * Works out each stone's sprite and place once, in the constructor, so that drawing only paints
 * them.
 */
namespace TamHe.Game.Story.Maps;

/// <summary>Flagstones along a curve that runs from 0 to 1.</summary>
sealed class Trail : Graphic
{
    const float Stride = 40;

    static readonly string[] Stones = [ArtNames.Story.Places.Stone0, ArtNames.Story.Places.Stone1, ArtNames.Story.Places.Stone2];

    readonly (Sprite Stone, Matrix3x2 Place)[] stones;

    public Trail(Func<float, Vector2> curve, float length)
    {
        // A length of 530 gives 13 gaps and 12 stones, at 1/13 to 12/13, leaving both ends bare.
        var count = (int)(length / Stride);
        stones =
        [
            .. from i in Enumerable.Range(1, count - 1)
               select (Art.Get(Stones[i % Stones.Length]), Matrix3x2.CreateTranslation(curve((float)i / count))),
        ];
    }

    protected override void Draw(Painter painter)
    {
        foreach (var (stone, place) in stones) painter.DrawSprite(stone, place, Color);
    }
}
