/*
 * Names the keys and combinable modifiers that keyboard input passes on.
 */
namespace TamHe.Engine.UI;

public enum Key { Enter, Escape, Tab, Backspace, Delete, Space, Left, Right, Up, Down, Home, End, A, C, D, S, V, W, X }

[Flags]
public enum Modifiers { None = 0, Shift = 1, Command = 2 }
