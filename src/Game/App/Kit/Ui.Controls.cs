using TamHe.Game.App.Typing;

namespace TamHe.Game.App.Kit;

static partial class Ui
{
    public static Button Button(string text, Func<Task> onClick, Tone tone = Tone.Jade) =>
        Button(text, tone: tone).Bound(onClick);

    public static Button Button(string text, Action? onClick = null, Tone tone = Tone.Jade)
    {
        var caption = Caption(text, 42).OneLine();
        var face = Picture(FaceOf(tone)).Holding(caption.Fill(24, 4, 24, 16));
        var width = Math.Max(300, caption.Measure().X + 80);
        return Pressable(face, onClick).Sized(width, 112).Set(button => button.Caption = caption);
    }

    public static Button IconButton(string sprite, Func<Task> onClick, float side = 100) =>
        IconButton(sprite, side: side).Bound(onClick);

    public static Button IconButton(string sprite, Action? onClick = null, float side = 100) =>
        Pressable(Icon(sprite, side), onClick);

    public static Button CloseButton() => IconButton(ArtNames.Ui.Icons.Close, side: 108);

    public static Button Pressable(View face, Func<Task> onClick) => Pressable(face).Bound(onClick);

    /// <summary>Makes any view a button that shows hover, press and disabled.</summary>
    public static Button Pressable(View face, Action? onClick = null)
    {
        // A face that sizes itself keeps doing so; any other lends its size to the button and then follows it.
        var holder = face.Node.AutoSize.HasFlag(Axes.Y)
            ? Column(face).Node
            : new Node { Size = face.Node.Size }.Holding(face.Fill());
        var button = holder.Attach(new Button { Face = face.Find<Image>() });
        button.StateChanged += state =>
        {
            face.Node.Scale = new(state switch { ControlState.Hovered => 1.03f, ControlState.Pressed => 0.95f, _ => 1 });
            face.Node.Opacity = state == ControlState.Disabled ? 0.45f : 1;
        };
        return onClick is null ? button : button.Bound(onClick);
    }

    /// <summary>An invisible button.</summary>
    public static Button Area(Action? onClick = null) => Pressable(Group(), onClick);

    /// <summary>Changes the colour of a button made by <see cref="Button(string, Action?, Tone)"/>.</summary>
    public static void SetTone(this Button button, Tone tone) => button.Face!.Sprite = Art.Get(FaceOf(tone));

    /// <summary>Tabs that report every press, also one on the chosen tab.</summary>
    public static TabBar Tabs(Action<int> onChosen, params string[] names) => Make(new TabBar(names, onChosen, repeats: true));

    /// <summary>Tabs that ignore a press on the chosen tab.</summary>
    public static TabBar SwitchingTabs(Action<int> onChosen, params string[] names) =>
        Make(new TabBar(names, onChosen, repeats: false));

    public static TextField Field(string placeholder = "", TextContent content = TextContent.Standard, float rightInset = 28)
    {
        var window = Group().Fill(28, 4, rightInset, 4);
        var face = Picture(ArtNames.Ui.Kit.Field).High(100).Stretched().Holding(window);
        var hint = Text(placeholder, 38).Left().OneLine().Tinted(Theme.Muted.Alpha(0.75f));
        var field = face.Node.Attach(new TextField(window, Text(size: 40), hint, Theme.Gold) { Content = content });
        field.Selected.Add(_ => face.Sprite = Art.Get(ArtNames.Ui.Kit.FieldFocused));
        field.Deselected.Add(_ => face.Sprite = Art.Get(ArtNames.Ui.Kit.Field));
        field.StateChanged += state => face.Node.Opacity = state == ControlState.Disabled ? 0.6f : 1;
        return field;
    }

    /// <summary>A masked field, with room for <see cref="WithEye"/>.</summary>
    public static TextField PasswordField(string placeholder = "") => Field(placeholder, TextContent.Password, rightInset: 104);

    /// <summary>Adds the button that unmasks this password field and some others.</summary>
    public static TextField WithEye(this TextField password, params TextField[] others)
    {
        var icon = Icon(ArtNames.Ui.Icons.Eye, 64);
        var eye = Pressable(Group(icon).Sized(96)).Set(button => button.Face = icon)
            .Pin(Anchor.Right, -6).Named("bntShowPassword");
        return password.Holding(eye).With(new PasswordMode(eye, [password, .. others]));
    }

    public static Toggle Checkbox(string text, bool isOn = false)
    {
        var mark = Icon(ArtNames.Ui.Icons.Check, 72).At(4, 6);
        return Row(Picture(ArtNames.Ui.Kit.Field).Sized(68).Holding(mark), Text(text, 34).Left())
            .Spaced(18).Padded(0, 10).Gathered(Anchor.Left).Node.Attach(new Toggle { Mark = mark, IsOn = isOn });
    }

    public static Slider SliderBar()
    {
        var filling = Picture(ArtNames.Ui.Kit.BarFill).Tinted(Theme.Gold).Fill(5);
        var handle = Icon(ArtNames.Ui.Kit.Knob, 76);
        return Group(Picture(ArtNames.Ui.Kit.Bar).High(36).Across(Anchor.Center).Holding(filling), Group(handle).Fill(38, 0, 38, 0))
            .Sized(500, 88).Attach(new Slider { Filling = filling, Handle = handle });
    }

    /// <summary>Runs one action when the view is pressed and another when it is let go or hidden.</summary>
    public static T OnHold<T>(this T view, Action press, Action release) where T : View =>
        view.With(new Holdable(press, release));

    /// <summary>Acts as the pointer goes down, without waiting for it to come up.</summary>
    public static T OnPress<T>(this T view, Action press) where T : View => view.OnHold(press, () => { });

    static string FaceOf(Tone tone) => tone switch
    {
        Tone.Jade => ArtNames.Ui.Kit.ButtonJade,
        Tone.Cinnabar => ArtNames.Ui.Kit.ButtonCinnabar,
        Tone.Gold => ArtNames.Ui.Kit.ButtonGold,
        _ => ArtNames.Ui.Kit.ButtonLacquer,
    };

    // A control that no field holds is known to scripts by the method it calls.
    static Button Bound(this Button button, Delegate onClick)
    {
        if (onClick is Func<Task> routine) button.Clicked.Add(routine);
        else button.Clicked.Add((Action)onClick);
        return onClick.Method.Name.StartsWith('<') ? button : button.Named(onClick.Method.Name);
    }
}
