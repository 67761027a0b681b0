namespace TamHe.Game.Battle.Board;

/// <summary>The chequered tiles under the cells.</summary>
sealed class BackgroundBoardGame : Component
{
    static readonly Template objItemInstall = new(() => Picture(ArtNames.Battle.Hud.Tile));

    Node tfBoardgame => Node;

    protected override void OnFirstShow()
    {
        tfBoardgame.HideChildren();
        for (var row = 0; row < BoardGame.SO_DONG; row++)
            for (var column = 0; column < BoardGame.SO_COT; column++)
            {
                // The stage's own dark squares show through every other tile, which halves the drawing.
                var tile = objItemInstall.Create(tfBoardgame).Faded((row + column + 1) % 2);
                tile.Position = BoardGame.CreatPosition(row, column);
            }
    }
}
