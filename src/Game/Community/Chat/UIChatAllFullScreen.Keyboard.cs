/*
 * Ties the full-screen chat to an on-screen keyboard. OnUpdate polls it each frame: while it is
 * active, its text is copied into the input and the message area shrinks by its height; once it is
 * gone, the area gets its full height back. A press calls HideKeyboard, and the next update then
 * notices the closing. Layout changes wait for the end of the frame.
 */
using TamHe.Game.App.Typing;

namespace TamHe.Game.Community.Chat;

// On a device with an on-screen keyboard, the messages make room for it.
sealed partial class UIChatAllFullScreen : IPressTarget
{
    ScreenKeyboard? _keyboard;
    bool _isKeyboardShow;
    float _previousKeyboardHeight;

    static bool IsIPhone => Device.Current.PlatformName == "iOS";

    string KeyboardStatus => _keyboard is null ? "" : _keyboard.Active ? "Visible" : "Done";

    public void OnPress(Pointer pointer) => OnPointerDown();

    public void OnPointerDown() => HideKeyboard();

    /// <summary>
    /// The height is taken from the original one and not from the present one, so repeated changes
    /// don't add up.
    /// </summary>
    public void OnKeyboardHeightChanged(int height) => ChangeHeight(originalHeightChatContent - height);

    protected override void OnUpdate()
    {
        if (!Device.Current.HasScreenKeyboard) return;
        if (_keyboard is { Active: true }) FollowKeyboard(_keyboard);
        else if (_isKeyboardShow)
        {
            // The flag is lowered first, so the reset is queued once for each closing and not in
            // every frame.
            _isKeyboardShow = false;
            Log.Info("Keyboard is not visible: " + KeyboardStatus);
            AtEndOfFrame(() =>
            {
                Log.Info("Keyboard hidden, resetting chat UI");
                ChangeHeight(originalHeightChatContent);
                HideKeyboard();
            });
        }
    }

    void OpenKeyboard()
    {
        if (_keyboard is { Active: true } || !Device.Current.HasScreenKeyboard) return;
        Device.Current.HidesKeyboardInputLine = true;
        _keyboard = Device.Current.OpenScreenKeyboard("");
        _keyboard?.Active = true;
    }

    void FollowKeyboard(ScreenKeyboard keyboard)
    {
        UpdateKeyboardText(keyboard.Text);
        var height = KeyboardUtils.GetKeyboardHeight();
        // A height of 0 means there is nothing to make room for yet. A height already applied is
        // skipped, so the layout isn't redone in every frame.
        if (height == 0 || (_isKeyboardShow && Approximately(height, _previousKeyboardHeight))) return;
        (_previousKeyboardHeight, _isKeyboardShow) = (height, _isKeyboardShow || height > 0);
        AtEndOfFrame(() => OnKeyboardHeightChanged((int)height));
    }

    void UpdateKeyboardText(string text)
    {
        // The keyboard's text wins over the field's. It is written only when it differs, or the
        // caret would be sent to the end in every frame.
        if (inputMessage.Text != text) (inputMessage.Text, inputMessage.CaretPosition) = (text, text.Length);
    }

    void SetKeyboardText(string text)
    {
        // While the keyboard is active, FollowKeyboard would overwrite a change made only to the
        // field, so the text has to be changed here as well.
        if (_keyboard is { Active: true }) _keyboard.Text = text;
    }

    void ResetKeyboard()
    {
        Input.Current.Focus = null;
        inputMessage.ReadOnly = false;
        // With the reference gone, HideKeyboard below returns at once on iOS, and the field stays
        // editable.
        if (IsIPhone) _keyboard = null;
        Log.Info("Keyboard status on enable: " + KeyboardStatus);
        HideKeyboard();
    }

    void HideKeyboard()
    {
        // The reference is dropped only on iOS. Elsewhere it stays, inactive, until OpenKeyboard
        // replaces it.
        if (_keyboard is null) return;
        Device.Current.HidesKeyboardInputLine = true;
        _keyboard.Text = "";
        Input.Current.Focus = null;
        _keyboard.Active = false;
        if (!IsIPhone) return;

        // There the keyboard comes straight back for a field that can still be edited.
        Log.Info("HideKeyboard iOS fix");
        (inputMessage.ReadOnly, _keyboard) = (true, null);
        AtEndOfFrame(() =>
        {
            Log.Info("HideKeyboard iOS fix - reenable input field");
            inputMessage.ReadOnly = false;
        });
    }

    /// <summary>
    /// The tolerance is a millionth of the larger value: at 800 it is 0.0008, so 800 and 800.0005
    /// count as equal. The tiny second bound lets two zeros pass, where 0 &lt; 0 would fail.
    /// </summary>
    static bool Approximately(float a, float b) =>
        Math.Abs(a - b) < Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * float.Epsilon);
}
