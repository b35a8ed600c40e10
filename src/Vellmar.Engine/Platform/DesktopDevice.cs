/*
 * Implements Device through SDL calls for the one window it is given. The constructor reads the
 * locale, memory size and machine model once, while the clipboard, screen saver and typing members
 * go to SDL on each use. Window.JoinDesktop builds it after SDL has started and the window exists,
 * which the cursor and window calls here depend on.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vellmar.Engine;

sealed unsafe class DesktopDevice : Device
{
    readonly SDL_Window* window;
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);

    public DesktopDevice(SDL_Window* window)
    {
        this.window = window;
        Locale = PreferredLocale();
        MemoryMegabytes = SDL_GetSystemRAM();
        Model = MachineModel() ?? Model;
    }

    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public override bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public override bool PointsAtControl
    {
        get;
        set
        {
            // The old value must be compared before it is overwritten; SDL hears only of changes,
            // so setting the same value again costs nothing.
            if (field != value) SDL_SetCursor(value ? hand : SDL_GetDefaultCursor());
            field = value;
        }
    }

    // The desktop would accept the link of a phone's app too, and then do nothing with it.
    public override bool OpenLink(string address)
    {
        // A relative address fails to parse, and one like tel:123 parses but has an unlisted
        // scheme; both give false. Uri lower-cases the scheme, so MAILTO: passes.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Info($"Nothing on a desktop opens {address}");
            return false;
        }
        if (SDL_OpenURL(address)) return true;
        Log.Warning($"SDL_OpenURL failed for {address}: {SDL_GetError()}");
        return false;
    }

    public override void BeginTyping(Vector2 caret, float lineHeight)
    {
        var pixelsPerUnit = SDL_GetWindowPixelDensity(window);
        // The caret and line height arrive in pixels, SDL wants window units. At density 2, a
        // caret at (300, 80) with line height 40 becomes x 150, y 40, h 20.
        caret /= pixelsPerUnit;
        var area = new SDL_Rect { x = (int)caret.X, y = (int)caret.Y, w = 1, h = (int)(lineHeight / pixelsPerUnit) };
        SDL_SetTextInputArea(window, &area, 0);
        // Typing that is already active is left running, so a repeated call only moves the text
        // area.
        if (!SDL_TextInputActive(window)) SDL_StartTextInput(window);
    }

    public override void EndTyping() => SDL_StopTextInput(window);

    // The firmware names the machine, as a phone's system would; where it does not, the base's guess stays.
    static string? MachineModel()
    {
        try
        {
            if (OperatingSystem.IsLinux()) return ModelOf(Firmware("sys_vendor"), Firmware("product_name"));
            if (OperatingSystem.IsWindows())
            {
                using var bios = Microsoft.Win32.Registry.LocalMachine.OpenSubKey(@"HARDWARE\DESCRIPTION\System\BIOS");
                return ModelOf(bios?.GetValue("SystemManufacturer") as string, bios?.GetValue("SystemProductName") as string);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or System.Security.SecurityException)
        {
            Log.Info($"The machine's model cannot be read: {exception.Message}");
        }
        return null;

        static string? Firmware(string entry) =>
            File.Exists($"/sys/class/dmi/id/{entry}") ? File.ReadAllText($"/sys/class/dmi/id/{entry}") : null;
    }

    static string PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // The first locale is the most preferred; a country may be null. Text copies into managed
        // strings, so the list can be freed right after.
        var code = locales is null || count == 0 ? "en" : LocaleOf(Text(locales[0]->language) ?? "", Text(locales[0]->country));
        SDL_free(locales);
        return code;

        static string? Text(byte* utf8) => Marshal.PtrToStringUTF8((nint)utf8);
    }
}
