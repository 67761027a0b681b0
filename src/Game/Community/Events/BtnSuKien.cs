/*
 * Draws one event as a button and opens the window that fits its type and variant. SetInfo keeps
 * the event and sets the picture and the hot mark. A press reads the kept event, opens the window,
 * hands the event over and starts loading its detail.
 */
using TamHe.Game.Community.Events.Boss;
using TamHe.Game.Community.Events.Collecting;
using TamHe.Game.Community.Events.Envelopes;
using TamHe.Game.Community.Events.Passes;
using TamHe.Game.Community.Events.Ranking;
using TamHe.Game.Community.Events.Records;

namespace TamHe.Game.Community.Events;

/// <summary>One event on the bar. It opens the window of the event's kind.</summary>
sealed class BtnSuKien : Component
{
    Button btnSuKien = null!;
    Image image = null!;
    View objHot = null!;
    CharacterEvent characterEvent = new();

    public void SetInfo(CharacterEvent characterEvent)
    {
        this.characterEvent = characterEvent;
        // An event whose avatar has no sprite gets the gift picture, which also becomes the
        // button's name below.
        image.Sprite = SpriteManager.instance.GetEventSprite(characterEvent.Event.Avatar) ?? Art.Get(ArtNames.Festival.Parts.Gift);
        SetActiveEventHot(characterEvent.Event.Meta.HotEvent);

        // Scripts tell the buttons apart by their pictures.
        image.Named(image.Sprite.Name);
    }

    public void SetActiveEventHot(bool value) => objHot.SetActive(value);

    public Task OpenSuKienPopUp()
    {
        // The variant matters for COLLECT alone: BAOLIXI opens the envelope window and other
        // variants the task list, so the narrower arm stays first. A type without an arm of its
        // own opens UISuKien.
        EventWindow window = (characterEvent.Event.EventType, characterEvent.Event.Meta.Variant) switch
        {
            (EVENT_TYPE.WORLD_BOSS, _) => PopupManager.Open<UISuKienDanhBoss>(useAnimation: true),
            (EVENT_TYPE.COLLECT, EVENT_VARIANT.BAOLIXI) => PopupManager.Open<UISuKienBaoLiXi>(useAnimation: true),
            (EVENT_TYPE.COLLECT, _) => PopupManager.Open<UISuKienThuThap>(useAnimation: true),
            (EVENT_TYPE.RANK, _) => PopupManager.Open<UISuKienRanking>(useAnimation: true),
            _ => PopupManager.Open<UISuKien>(useAnimation: true),
        };
        // Must come before LoadDetail, which asks for the detail by the id of the event kept here.
        window.SetInfo(characterEvent);
        return window.LoadDetail();
    }

    protected override View Build() =>
        btnSuKien = Pressable(Group(
            Solid(Theme.Night.Alpha(0.55f), 70).Sized(140).Holding(image = Icon(128)).Flattened(),
            objHot = Icon(ArtNames.Festival.Parts.Hot, 58).At(48, 44).Pulsing(0.18f, 0.8f)).Sized(128));

    /// <summary>
    /// Added once, on the first showing. The handler reads characterEvent at the time of the press,
    /// so a later SetInfo needs no new handler.
    /// </summary>
    protected override void OnFirstShow() => btnSuKien.Clicked.Add(OpenSuKienPopUp);
}
