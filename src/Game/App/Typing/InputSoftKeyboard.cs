namespace TamHe.Game.App.Typing;

/// <summary>Opens the on-screen keyboard for the field on its node, copies what is typed, and tracks what it covers.</summary>
sealed class InputSoftKeyboard : Component
{
    TextField _inputField = null!;
    ScreenKeyboard? _keyboard;
    bool _isKeyboardShow;
    float _previousKeyboardHeight;
    Rect _keyboardArea;

    public event Action<TextField, ScreenKeyboard?>? OnKeyboardOpened, OnKeyboardTextChanged, OnKeyboardClosed;

    public bool GetStatusActive() => _isKeyboardShow;

    public float GetKeyboardHeight() => _previousKeyboardHeight;

    // The keyboard's handle, for a caller that must move it.
    public ScreenKeyboard? GetKeyBoard() => _keyboard;

    // The field being typed into, for a caller that must read it.
    public TextField GetInputField() => _inputField;

    public Rect GetKeyboardArea() => _keyboardArea;

    public void CloseKeyboard()
    {
        if (_keyboard is not { Active: true }) return;
        Device.Current.HidesKeyboardInputLine = true;
        _keyboard.Text = "";
        Input.Current.Focus = null;
        _keyboard.Active = false;
        if (Device.Current.PlatformName == "iOS") KeepKeyboardDown().Forget();
    }

    public void ResetKeyboard() => (_keyboard, _isKeyboardShow, _previousKeyboardHeight) = (null, false, 0);

    protected override void OnCreate() => _inputField = Get<TextField>();

    protected override void OnShown() => _inputField.Selected.Add(Open);

    protected override void OnHidden() => _inputField.Selected.Remove(Open);

    protected override void OnUpdate()
    {
        if (!Device.Current.HasScreenKeyboard) return;
        if (_keyboard is { Active: true })
        {
            _inputField.Text = _keyboard.Text;
            _inputField.CaretPosition = _inputField.Text.Length;
            OnKeyboardTextChanged?.Invoke(_inputField, _keyboard);
            Track(KeyboardUtils.GetKeyboardHeight());
        }
        else if (_isKeyboardShow)
        {
            (_isKeyboardShow, _previousKeyboardHeight, _keyboardArea) = (false, 0, default);
            OnKeyboardClosed?.Invoke(_inputField, _keyboard);
        }
    }

    void Open(string text)
    {
        if (_keyboard is { Active: true }) return;
        Device.Current.HidesKeyboardInputLine = true;
        _keyboard = Device.Current.OpenScreenKeyboard("");
        _keyboard?.Active = true;
        OnKeyboardOpened?.Invoke(_inputField, _keyboard);
    }

    void Track(float height)
    {
        // The window is resized some frames after the keyboard opens.
        if (height == 0) return;
        if (_isKeyboardShow && Math.Abs(height - _previousKeyboardHeight) <= 1e-6f * Math.Abs(height)) return;

        _previousKeyboardHeight = height;
        if (height > 0) (_isKeyboardShow, _keyboardArea) = (true, KeyboardUtils.GetKeyboardArea());
    }

    // That system brings the keyboard straight back for a field that is still editable.
    async Task KeepKeyboardDown()
    {
        Log.Info("HideKeyboard iOS fix");
        (_inputField.ReadOnly, _keyboard) = (true, null);
        await Clock.EndOfFrame(WhileAlive);
        Log.Info("HideKeyboard iOS fix - reenable input field");
        _inputField.ReadOnly = false;
    }
}
