namespace TamHe.LocalServer.Events;

/// <summary>What events count. The last five are cells cleared on the board.</summary>
enum Deed { Match, Win, CheckIn, Spin, BossDamage, Sword, Coin, RiceCake, Envelope, Clover }
