using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Vermilion.Desktop;

static unsafe class MainThread
{
    /// <summary>Wakes the event loop and has it run an action. Does not wait.</summary>
    public static void Post(Action action)
    {
        var handle = GCHandle.Alloc(action);
        if (!SDL_RunOnMainThread(&Run, GCHandle.ToIntPtr(handle), false)) handle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Run(nint posted)
    {
        var handle = GCHandle.FromIntPtr(posted);
        var action = (Action)handle.Target!;
        handle.Free();
        action();
    }
}
