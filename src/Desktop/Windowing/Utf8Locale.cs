using System.Runtime.InteropServices;

namespace TamHe.Desktop.Windowing;

/// <summary>
/// Makes the process read and write characters as UTF-8 before the window opens. The input method hands over what it is
/// composing in the locale's encoding, and in the plain C locale a Vietnamese letter cannot be read: the system's library
/// then loops on it and the window freezes.
/// </summary>
static partial class Utf8Locale
{
    const int Characters = 0;
    const int CodesetItem = 14;
    const string Fallback = "C.UTF-8";

    public static void Apply()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (SetLocale(Characters, "") != 0 && IsUtf8()) return;

        if (SetLocale(Characters, Fallback) == 0)
        {
            Log.Info($"Neither the user's locale nor {Fallback} reads UTF-8; an input method may not work.");
            return;
        }

        // The window library opens the input method in the locale that the environment names, so it must name this one.
        SetEnvironment("LC_CTYPE", Fallback, 1);
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("LC_ALL"))) SetEnvironment("LC_ALL", Fallback, 1);
        Log.Info($"The locale does not read UTF-8; characters are read as {Fallback}.");
    }

    static bool IsUtf8() => Marshal.PtrToStringUTF8(LanguageInfo(CodesetItem)) is "UTF-8" or "utf8";

    [LibraryImport("libc", EntryPoint = "setlocale", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint SetLocale(int category, string locale);

    [LibraryImport("libc", EntryPoint = "nl_langinfo")]
    private static partial nint LanguageInfo(int item);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
