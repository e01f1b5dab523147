/*
 * Answers what the game asks of the computer it runs on: a language, an id for the machine,
 * opening a link and a short buzz. The haptic device is opened by the first Vibrate and kept from
 * then on, so Dispose must come before SDL itself is shut down. Play sees to that by creating this
 * after the window.
 */
using System.Runtime.InteropServices;
using Zestova.Platform;

namespace Zestova.Desktop;

sealed unsafe class DesktopDevice : IDevice, IDisposable
{
    readonly Lazy<nint> haptic = new(OpenHaptic);

    public string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            // SDL hands over one block that holds the strings too, so the language is copied out
            // before the block is freed. An empty list gives "en".
            var language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
            SDL_free(locales);
            return language ?? "en";
        }
    }

    /// <summary>
    /// The system's own id of this installation where it keeps one, else the computer's and the user's names: a
    /// copy of the data folder taken to another computer never brings it along.
    /// </summary>
    public string Machine => field ??= SystemMachineId() ?? $"{Environment.MachineName}/{Environment.UserName}";

    /// <summary>
    /// Windows answers from the registry alone; elsewhere the first file with text in it wins. A
    /// missing, blank or unreadable id gives null, and Machine falls back on names.
    /// </summary>
    static string? SystemMachineId()
    {
        try
        {
            if (OperatingSystem.IsWindows())
                return
                    Microsoft.Win32.Registry.GetValue(
                        @"HKEY_LOCAL_MACHINE\SOFTWARE\Microsoft\Cryptography",
                        "MachineGuid",
                        null
                    )
                        is string { Length: > 0 } guid
                    ? guid
                    : null;
            foreach (var file in new[] { "/etc/machine-id", "/var/lib/dbus/machine-id" })
                if (File.Exists(file) && File.ReadAllText(file).Trim() is { Length: > 0 } id)
                    return id;
        }
        catch (Exception fault)
            when (fault is IOException or UnauthorizedAccessException or System.Security.SecurityException) { }
        return null;
    }

    public bool Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void Vibrate()
    {
        if (haptic.Value != 0)
            SDL_PlayHapticRumble((SDL_Haptic*)haptic.Value, 0.6f, 60);
    }

    public void Dispose()
    {
        // Asks IsValueCreated first, since reading Value would open a device only to close it.
        if (haptic is { IsValueCreated: true, Value: not 0 })
            SDL_CloseHaptic((SDL_Haptic*)haptic.Value);
    }

    /// <summary>
    /// Gives 0 for no haptics, no device or one that cannot rumble. Lazy keeps that answer too, so
    /// Vibrate does not search again.
    /// </summary>
    static nint OpenHaptic()
    {
        using var devices = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_HAPTIC) ? SDL_GetHaptics() : null;
        var first = devices is { Count: > 0 } ? SDL_OpenHaptic(devices[0]) : null;
        return first is not null && SDL_InitHapticRumble(first) ? (nint)first : 0;
    }
}
