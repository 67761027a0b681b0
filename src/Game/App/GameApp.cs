/*
 * Starts the game on a given stage: settings and templates first, then cleared login and chat
 * state, then the managers, and last the login screen. The order matters because screens reach
 * managers such as AudioManager through static instances.
 */
using TamHe.Game.Account.Figures;
using TamHe.Game.App.Drawings;
using TamHe.Game.Community.Chat;
using TamHe.Game.World;
using TamHe.Game.World.Npc;

namespace TamHe.Game.App;

/// <summary>The game's way in: it builds the first scene.</summary>
public static class GameApp
{
    public static void Start(Stage stage, GameConfig config)
    {
        GameSettings.Config = config;
        Templates.Register(typeof(GameApp).Assembly);
        // Look.PoseAll and FigureBody.PrepareAll are handed over as delegates, not called here.
        WarmUp.Begin(typeof(GameApp).Assembly, Look.PoseAll, FigureBody.PrepareAll);
        RichText.Sprites = Art.Atlas(ArtNames.Inline.Path);
        AuthenticationService.ForgetTokens();
        Session.Forget();
        ChatService.Forget();
        stage.Canvas.Tag = SETTING.NAME_TAG_CANVAS_MAIN;

        // Managers without a place in the interface hang on the world; the canvas takes those
        // below.
        stage.World.Holding(
            Make<GameManager>(),
            Make<PoolManager>(),
            Make<SpriteManager>(),
            Make<AudioManager>(),
            Make<AnimatorManager>(),
            Make<TimemerManager>(),
            Make<ScripTableManager>(),
            Make<SkillManager>(),
            Make<SocketManager>(),
            Make<AnimationManager>(),
            Make<SwitchCameraManager>());
        stage.Canvas.Holding(
            Make<PopupManager>(),
            Make<UIObjNhanVatManager>(),
            Make<Spinner>());
        // Comes last, when the managers are in place.
        Session.OpenLogin();
    }
}
