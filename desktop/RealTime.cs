using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mosswick.Desktop;

/// <summary>
/// Asks for real-time scheduling for the calling thread, so that a busy machine still gives the sound its turn. SDL
/// already gives its card thread the highest ordinary priority; on Linux this goes one step further where the user
/// may, and changes nothing where not.
/// </summary>
internal static partial class RealTime
{
    private const int RoundRobin = 2;

    /// <summary>Threads that the sound thread might start do not inherit it.</summary>
    private const int ResetOnFork = 0x40000000;

    /// <summary>Above ordinary work, well below what the system keeps for itself.</summary>
    private const int Priority = 10;

    /// <summary>Binds the system call and compiles the request ahead, so that the sound thread pays for neither.</summary>
    public static void Prepare()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            Marshal.PrelinkAll(typeof(RealTime));
        }
        catch (DllNotFoundException)
        {
            return;
        }
        foreach (var method in typeof(RealTime).GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            if (!method.ContainsGenericParameters) RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    public static bool TryRequest()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            var priority = Priority;
            return SetScheduler(0, RoundRobin | ResetOnFork, ref priority) == 0;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "sched_setscheduler")]
    private static partial int SetScheduler(int thread, int policy, ref int priority);
}
