/*
 * Draws the backdrop of a dialogue once in Build, then fills in the landmark and the place name at
 * each showing, from the node under the pawn.
 */
using TamHe.Game.Story.Maps;

namespace TamHe.Game.Story.Dialogues;

/// <summary>What a dialogue is played in front of: the place where the pawn stands, under its name.</summary>
sealed class DialogueScene : Component
{
    SpriteView landmark = null!;
    Label txtPlace = null!;

    protected override View Build() =>
        Group(
            Picture(ArtNames.Story.Dialogue.Stage),
            Cloud(-330, 640, 9),
            Cloud(340, 540, 12).Scaled(0.7f),
            landmark = Figure().At(0, 170).Scaled(2.1f),
            Ribbon(txtPlace = Heading()).Pin(Anchor.Top, 0, -60)).Fill();

    protected override void OnShown()
    {
        // With no map open or no node under the pawn, the landmark and name stay as they were.
        if (MapFollowPlayer.instance?.playerTarget.nodeThanh is not { } place) return;
        (landmark.Sprite, txtPlace.Text) = (Art.Get(place.Landmark), place.Name);
    }

    /// <summary>
    /// Sways 50 to either side of x; the first cloud loops between -380 and -280 in 18 seconds.
    /// </summary>
    static SpriteView Cloud(float x, float y, float seconds) =>
        Figure(ArtNames.Story.Places.Cloud).Tinted(Color.Hex(0xffd0c0)).Faded(0.55f)
            .Playing(new Clip(2 * seconds, loops: true).Move(new(x - 50, y), new(x + 50, y), Ease.Wave));
}
