using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tessaly.Desktop;

/// <summary>
/// Under X11 a window manager that focuses on click can have one press, or one release, of a button delivered twice: once for the
/// mouse that made it and once for the pointer that mouse drives. Both copies carry the server's time of the change, which a
/// second click by a hand never shares, however fast. So the change behind each button event is noted as it is read from the
/// display, and an event whose change was already taken is left out of the queue. The events' own times cannot do this: they are
/// those of the poll that found them, and a second click that waited for the same poll, behind a slow frame, would pass for a copy.
/// </summary>
public sealed unsafe class ButtonEchoes
{
    const int CoreDown = 4, CoreUp = 5, Extended = 35, ExtendedDown = 4, ExtendedUp = 5;

    // The one that sits between the display and the queue; the library's hooks take no object.
    static readonly ButtonEchoes Watching = new();

    Change? heard;
    Change lastDown, lastUp;

    /// <summary>Leaves out copies from now on, if the window is on X11; elsewhere a change is never delivered twice.</summary>
    public static void Watch()
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !Environment.Is64BitProcess) return;
        SDL_SetX11EventHook(&OnDisplayEvent, 0);
        SDL_SetEventFilter(&OnEvent, 0);
    }

    /// <summary>Notes a raw event of the display, laid out as the display's library lays it out, as the next event's cause.</summary>
    public void Hear(nint displayEvent) => heard = Read(displayEvent);

    /// <summary>Whether an event goes to the game: all but a button change whose cause was already taken.</summary>
    public bool Passes(in SDL_Event happened)
    {
        if (happened.Type is not (SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP)) return true;
        var cause = heard;
        heard = null;
        // Without a change heard just before it, the event was made by the library itself and is taken as it is.
        if (cause is not { } change || change.Down != happened.button.down) return true;
        ref var last = ref change.Down ? ref lastDown : ref lastUp;
        if (change == last) return false;
        last = change;
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool OnDisplayEvent(nint userData, nint displayEvent)
    {
        Watching.Hear(displayEvent);
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool OnEvent(nint userData, SDL_Event* happened) => Watching.Passes(*happened);

    static Change? Read(nint displayEvent)
    {
        var plain = (CoreButton*)displayEvent;
        if (plain->Type is CoreDown or CoreUp) return new(plain->Type == CoreDown, (int)plain->Button, plain->Time, Source: 0);
        var envelope = (Envelope*)displayEvent;
        if (envelope->Type != Extended || envelope->Kind is not (ExtendedDown or ExtendedUp) || envelope->Details == 0) return null;
        var extended = (ExtendedButton*)envelope->Details;
        return new(extended->Kind == ExtendedDown, extended->Button, extended->Time, extended->Source);
    }

    /// <summary>One press or release of a button, as the display server timed it; the source is the device where it happened.</summary>
    readonly record struct Change(bool Down, int Button, ulong Time, int Source);

    [StructLayout(LayoutKind.Explicit)]
    struct CoreButton
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(56)] public ulong Time;
        [FieldOffset(84)] public uint Button;
    }

    // An extended event as it comes from the queue, its details read in.
    [StructLayout(LayoutKind.Explicit)]
    struct Envelope
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(36)] public int Kind;
        [FieldOffset(48)] public nint Details;
    }

    [StructLayout(LayoutKind.Explicit)]
    struct ExtendedButton
    {
        [FieldOffset(36)] public int Kind;
        [FieldOffset(40)] public ulong Time;
        [FieldOffset(52)] public int Source;
        [FieldOffset(56)] public int Button;
    }
}
