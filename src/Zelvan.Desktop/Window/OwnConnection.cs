using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zelvan.Desktop;

/// <summary>
/// A connection of its own to the X display of the game's window, for the second OpenGL contexts, each on a hidden
/// window of the game window's visual, so that what they draw is drawn as on the game's window. A software driver
/// serves each connection with a device of its own: one that serves the window's context as well looks through every
/// context it serves whenever one of them copies pixels to a texture, while the others change what they hold, and so
/// reads freed memory now and then.
/// </summary>
/// <remarks>
/// Opening the connection takes tens of milliseconds, so the thread that draws opens it, as the first context is
/// entered, and it serves the contexts that follow until the draw programs are made.
/// </remarks>
internal sealed unsafe class OwnConnection : IDisposable
{
    // Large enough for the cells the draw programs are made in.
    private const uint Side = 64;

    private const nint VisualIdMask = 1;
    private const uint InputOutput = 1;
    private const nuint BorderPixelMask = 1 << 3;
    private const nuint ColormapMask = 1 << 13;

    private readonly Calls x;
    private readonly byte[] displayName;
    private readonly nuint visualId;
    private readonly Lock gate = new();
    private nint display;
    private nint visuals;
    private nuint colormap;
    private int contexts;
    private bool isClosing;

    private OwnConnection(Calls x, byte[] displayName, nuint visualId) =>
        (this.x, this.displayName, this.visualId) = (x, displayName, visualId);

    /// <summary>
    /// One for the window shown under X, whose context is current here; null where the window is shown otherwise, or
    /// its display and visual cannot be told.
    /// </summary>
    public static OwnConnection? TryFind(SDL_Window* shown)
    {
        if (ShownWindow.Of(shown) is not { } window || Calls.TryFind() is not { } x)
        {
            return null;
        }

        var name = MemoryMarshal.CreateReadOnlySpanFromNullTerminated((byte*)x.DisplayString(window.Display));
        return new OwnConnection(x, [.. name, 0], x.VisualIdFromVisual(window.Visual));
    }

    /// <summary>A context of its own to come, made where it is first entered.</summary>
    public ISecondDevice NewContext() => new Context(this);

    /// <summary>
    /// Call once a frame: closes the connection once the draw programs are made and no context is left, on a worker,
    /// since the driver's device waits for its threads to end.
    /// </summary>
    public void EndWhenDone()
    {
        if (display != 0 && contexts == 0 && DrawPrograms.AreReady && !isClosing)
        {
            isClosing = true;
            _ = Task.Run(Close);
        }
    }

    public void Dispose() => Close();

    private void Close()
    {
        lock (gate)
        {
            if (display == 0)
            {
                return;
            }

            x.FreeColormap(display, colormap);
            x.Free(visuals);
            x.CloseDisplay(display);
            (display, visuals, colormap, isClosing) = (0, 0, 0, false);
        }
    }

    // Opens the connection where it is not open; the display, with the visual's info, for a context to be made on.
    private (nint Display, nint Visuals)? Join()
    {
        lock (gate)
        {
            if (display == 0 && !Open())
            {
                return null;
            }

            contexts++;
            return (display, visuals);
        }
    }

    private void Part()
    {
        lock (gate)
        {
            contexts--;
        }
    }

    private bool Open()
    {
        fixed (byte* name = displayName)
        {
            display = x.OpenDisplay(name);
        }

        if (display == 0)
        {
            return false;
        }

        // The visual's info: its visual, then its id, screen and depth.
        var wanted = stackalloc byte[64];
        *(nuint*)(wanted + sizeof(nint)) = visualId;
        int found;
        visuals = x.GetVisualInfo(display, VisualIdMask, wanted, &found);
        if (visuals == 0 || found < 1)
        {
            x.CloseDisplay(display);
            display = 0;
            return false;
        }

        var (visual, screen) = (*(nint*)visuals, *(int*)(visuals + 16));
        colormap = x.CreateColormap(display, x.RootWindow(display, screen), visual, 0);
        return true;
    }

    /// <summary>One context, on a hidden window of its own, for one share of the drawing.</summary>
    private sealed class Context(OwnConnection connection) : ISecondDevice
    {
        private readonly Calls x = connection.x;
        private nint display;
        private nuint window;
        private nint context;

        public bool Enter()
        {
            if (connection.Join() is not (var joined, var visuals))
            {
                Log.Message("No second OpenGL context: the display cannot be opened again.");
                return false;
            }

            display = joined;
            var (visual, screen, depth) = (*(nint*)visuals, *(int*)(visuals + 16), *(int*)(visuals + 20));

            // A window of a visual other than its parent's needs a colormap and a border colour of its own; the border
            // is black, as the settings start cleared.
            const int ColormapOffset = 96;
            var settings = stackalloc byte[112];
            new Span<byte>(settings, 112).Clear();
            *(nuint*)(settings + ColormapOffset) = connection.colormap;
            window = x.CreateWindow(
                display, x.RootWindow(display, screen), 0, 0, Side, Side, 0, depth, InputOutput, visual,
                BorderPixelMask | ColormapMask, settings);
            context = window == 0 ? 0 : x.CreateContext(display, visuals, 0, 1);
            return context != 0 && x.MakeCurrent(display, window, context) != 0;
        }

        // Ends the context too, on the thread that drew with it: it serves one share.
        public void Leave()
        {
            if (display != 0)
            {
                x.MakeCurrent(display, 0, 0);
            }

            End();
        }

        public nint Find(string name) => SDL_GL_GetProcAddress(name);

        // Where it was never left, the thread that entered it has ended; making nothing current here would take the
        // window's own context from this thread.
        public void Dispose() => End();

        private void End()
        {
            if (display == 0)
            {
                return;
            }

            if (context != 0)
            {
                x.DestroyContext(display, context);
            }

            if (window != 0)
            {
                x.DestroyWindow(display, window);
            }

            (display, window, context) = (0, 0, 0);
            connection.Part();
        }
    }

    /// <summary>The few calls of the X client library and of its OpenGL layer that a second connection needs.</summary>
    private sealed class Calls
    {
        public delegate* unmanaged<byte*, nint> OpenDisplay;
        public delegate* unmanaged<nint, int> CloseDisplay;
        public delegate* unmanaged<nint, nint> DisplayString;
        public delegate* unmanaged<nint, nuint> VisualIdFromVisual;
        public delegate* unmanaged<nint, nint, byte*, int*, nint> GetVisualInfo;
        public delegate* unmanaged<nint, int, nuint> RootWindow;
        public delegate* unmanaged<nint, nuint, nint, int, nuint> CreateColormap;
        public delegate* unmanaged<nint, nuint, int> FreeColormap;
        public delegate* unmanaged<nint, nuint, int, int, uint, uint, uint, int, uint, nint, nuint, byte*, nuint>
            CreateWindow;

        public delegate* unmanaged<nint, nuint, int> DestroyWindow;
        public delegate* unmanaged<nint, int> Free;
        public delegate* unmanaged<nint, nint, nint, int, nint> CreateContext;
        public delegate* unmanaged<nint, nuint, nint, int> MakeCurrent;
        public delegate* unmanaged<nint, nint, void> DestroyContext;

        /// <summary>Null where any is missing.</summary>
        public static Calls? TryFind()
        {
            if (!NativeLibrary.TryLoad("libX11.so.6", out var library))
            {
                return null;
            }

            var isComplete = true;
            nint X(string name) => Found(NativeLibrary.TryGetExport(library, name, out var address) ? address : 0);
            nint Gl(string name) => Found(SDL_GL_GetProcAddress(name));
            nint Found(nint address)
            {
                isComplete &= address != 0;
                return address;
            }

            var calls = new Calls
            {
                OpenDisplay = (delegate* unmanaged<byte*, nint>)X("XOpenDisplay"),
                CloseDisplay = (delegate* unmanaged<nint, int>)X("XCloseDisplay"),
                DisplayString = (delegate* unmanaged<nint, nint>)X("XDisplayString"),
                VisualIdFromVisual = (delegate* unmanaged<nint, nuint>)X("XVisualIDFromVisual"),
                GetVisualInfo = (delegate* unmanaged<nint, nint, byte*, int*, nint>)X("XGetVisualInfo"),
                RootWindow = (delegate* unmanaged<nint, int, nuint>)X("XRootWindow"),
                CreateColormap = (delegate* unmanaged<nint, nuint, nint, int, nuint>)X("XCreateColormap"),
                FreeColormap = (delegate* unmanaged<nint, nuint, int>)X("XFreeColormap"),
                CreateWindow = (delegate* unmanaged<nint, nuint, int, int, uint, uint, uint, int, uint, nint, nuint,
                    byte*, nuint>)X("XCreateWindow"),
                DestroyWindow = (delegate* unmanaged<nint, nuint, int>)X("XDestroyWindow"),
                Free = (delegate* unmanaged<nint, int>)X("XFree"),
                CreateContext = (delegate* unmanaged<nint, nint, nint, int, nint>)Gl("glXCreateContext"),
                MakeCurrent = (delegate* unmanaged<nint, nuint, nint, int>)Gl("glXMakeCurrent"),
                DestroyContext = (delegate* unmanaged<nint, nint, void>)Gl("glXDestroyContext"),
            };
            return isComplete ? calls : null;
        }
    }
}
