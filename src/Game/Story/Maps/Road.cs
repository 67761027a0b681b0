namespace TamHe.Game.Story.Maps;

enum Side { Top, Bottom, Left, Right }

/// <summary>A road that leaves a place by one of its sides. It bows to the left by so many pixels, and sways in an S.</summary>
sealed record Road(string From, Side Side, string To, float Bow, float Sway);
