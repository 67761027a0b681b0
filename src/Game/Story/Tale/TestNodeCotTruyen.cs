namespace TamHe.Game.Story.Tale;

/// <summary>One step of the story.</summary>
sealed class TestNodeCotTruyen(string nodeTarget, string[]? nodeOpen, NodeAttack? nodeAttack = null)
{
    /// <summary>Where the player is sent; empty when the dialogue plays wherever the pawn stands.</summary>
    public string NodeTarget => nodeTarget;

    /// <summary>The nodes that the step reveals.</summary>
    public string[]? NodeOpen => nodeOpen;

    public NodeAttack? NodeAttack => nodeAttack;

    public string?[][]? CotTruyen { get; set; }

    // Sets the whole dialogue at once; the tale is built from data instead.
    public void AddCoTTruyen(string?[][]? data) => CotTruyen = data;
}
