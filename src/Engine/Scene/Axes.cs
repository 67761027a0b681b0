/*
 * Flags for two axes; Both is 3, X and Y together.
 */
namespace TamHe.Engine.Scene;

[Flags]
public enum Axes { None = 0, X = 1, Y = 2, Both = X | Y }
