using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SDL;
using SkiaSharp;

namespace Zelvan.Desktop;

/// <summary>
/// An image of the window's size in memory that the X server shares, through which the parts of a frame that changed
/// go from the sheet that keeps the frame straight onto the window: without being drawn onto the window's own pixels
/// first, and each part without the wait for the server that a copy of the window's pixels makes. The parts lie one
/// after another from its start, each as an image of its own size, so that the memory it takes is that of the most
/// any frame changed, not of the whole window.
/// </summary>
internal sealed unsafe class SharedImage : IDisposable
{
    private const int ZPixmap = 2;
    private const int LeastSignificantFirst = 0;
    private const int PrivateKey = 0;
    private const int CreateOwnerOnly = 0x200 | 0x180;
    private const int Remove = 0;

    // The fields of an image that tell how its pixels lie: its data, then byte order, bits, depth, row bytes and bits
    // per pixel, then the masks of red, green and blue.
    private const int WidthOffset = 0;
    private const int HeightOffset = 4;
    private const int DataOffset = 16;
    private const int ByteOrderOffset = 24;
    private const int RowBytesOffset = 44;
    private const int BitsOffset = 48;
    private const int MasksOffset = 56;

    [ThreadStatic]
    private static bool isRefused;

    private readonly Calls x;
    private readonly ShownWindow window;
    private readonly nint display;
    private readonly nint gc;
    private Segment? segment;
    private bool isPending;

    private SharedImage(Calls x, ShownWindow window, nint gc) =>
        (this.x, this.window, display, this.gc) = (x, window, window.Display, gc);

    /// <summary>One for the window shown under X on this machine, or null where the server shares no memory.</summary>
    public static SharedImage? TryFind(SDL_Window* shown)
    {
        if (ShownWindow.Of(shown) is not { } window || Calls.TryFind() is not { } x
            || x.QueryExtension(window.Display) == 0)
        {
            return null;
        }

        var gc = x.CreateGC(window.Display, window.Number, 0, 0);
        if (gc == 0)
        {
            return null;
        }

        var image = new SharedImage(x, window, gc);
        if (image.Fit(new SKSizeI(Screen.Width, Screen.Height)))
        {
            return image;
        }

        image.Dispose();
        return null;
    }

    /// <summary>Shows these parts of the kept frame on the window, in pixels from its top left.</summary>
    /// <returns>Whether they were shown; where not, the screen is to be drawn anew by way of the window.</returns>
    public bool Show(DrawSurface surface, IReadOnlyList<SKRectI> areas, SKSizeI size)
    {
        // The server may still be reading what the last frame put, until it answers.
        if (isPending)
        {
            x.Sync(display, 0);
            isPending = false;
        }

        if (!Fit(size) || segment is not { } shared)
        {
            return false;
        }

        // All are read before any is put, as the server reads the image when it comes to it, and parts may overlap;
        // parts that overlap so much that they would not fit one after another lie where they are on the window.
        var whole = SKRectI.Create(size);
        long bytes = 0;
        foreach (var area in areas)
        {
            var part = SKRectI.Intersect(area, whole);
            bytes += (long)part.Width * part.Height * sizeof(uint);
        }

        var isPacked = bytes <= (long)shared.RowBytes * size.Height;
        var next = shared.Pixels;
        foreach (var area in areas)
        {
            var part = SKRectI.Intersect(area, whole);
            var (start, rowBytes) = Place(part);
            if (!part.IsEmpty && !surface.ReadKept(part, start, rowBytes))
            {
                return false;
            }

            ToBlueGreenRed(start, part.Size, rowBytes);
        }

        next = shared.Pixels;
        shared.Describe(shared.Pixels, size, shared.RowBytes);
        foreach (var area in areas)
        {
            var part = SKRectI.Intersect(area, whole);
            if (part.IsEmpty)
            {
                continue;
            }

            // Packed, a part is an image of its own size that begins where its pixels do.
            var (start, rowBytes) = Place(part);
            var from = isPacked ? default : part.Location;
            if (isPacked)
            {
                shared.Describe(start, part.Size, rowBytes);
            }

            x.PutImage(display, window.Number, gc, shared.Image, from.X, from.Y, part.Left, part.Top,
                (uint)part.Width, (uint)part.Height, 0);
        }

        x.Flush(display);
        isPending = true;
        return true;

        (nint Start, int RowBytes) Place(SKRectI part)
        {
            if (!isPacked)
            {
                return (shared.Pixels + (part.Top * shared.RowBytes) + (part.Left * sizeof(uint)), shared.RowBytes);
            }

            var start = next;
            next += part.Width * part.Height * sizeof(uint);
            return (start, part.Width * sizeof(uint));
        }
    }

    // The image's pixels are blue, green and red bytes where the frame's are red, green and blue.
    private static void ToBlueGreenRed(nint start, SKSizeI size, int rowBytes)
    {
        for (var row = 0; row < size.Height; row++)
        {
            var pixels = new Span<uint>((byte*)start + (row * rowBytes), size.Width);
            var whole = MemoryMarshal.Cast<uint, Vector256<uint>>(pixels);
            var rest = pixels.Length % Vector256<uint>.Count;
            foreach (ref var block in whole)
            {
                block = (block & Vector256.Create(0xFF00FF00u)) | ((block >> 16) & Vector256.Create(0xFFu))
                    | ((block & Vector256.Create(0xFFu)) << 16);
            }

            foreach (ref var pixel in pixels[^rest..])
            {
                pixel = (pixel & 0xFF00FF00) | ((pixel >> 16) & 0xFF) | ((pixel & 0xFF) << 16);
            }
        }
    }

    public void Dispose()
    {
        Drop();
        x.FreeGC(display, gc);
    }

    [UnmanagedCallersOnly]
    private static int Refused(nint display, nint error)
    {
        isRefused = true;
        return 0;
    }

    // Makes the image of that size, where it has another; false where the server will not share it.
    private bool Fit(SKSizeI size)
    {
        if (segment is { } kept && kept.Size == size)
        {
            return true;
        }

        Drop();
        segment = Segment.TryMake(x, window, size);
        return segment is not null;
    }

    private void Drop()
    {
        if (segment is not { } shared)
        {
            return;
        }

        x.Detach(display, shared.Info);
        x.Sync(display, 0);
        shared.Free(x);
        (segment, isPending) = (null, false);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct SegmentInfo
    {
        public nuint Segment;
        public int Id;
        public nint Address;
        public int IsReadOnly;
    }

    // The image keeps the address of its segment's info, which therefore lies where the collector does not move it.
    private sealed class Segment(nint image, SegmentInfo* info, SKSizeI size)
    {
        public nint Image => image;

        public SegmentInfo* Info => info;

        public SKSizeI Size => size;

        public nint Pixels => info->Address;

        // The row bytes of the window's size, as the library set them.
        public int RowBytes { get; } = image == 0 ? 0 : *(int*)((byte*)image + RowBytesOffset);

        /// <summary>Has the image begin at that place of the segment, at that size and with those row bytes.</summary>
        public void Describe(nint start, SKSizeI size, int rowBytes)
        {
            var fields = (byte*)image;
            *(int*)(fields + WidthOffset) = size.Width;
            *(int*)(fields + HeightOffset) = size.Height;
            *(int*)(fields + RowBytesOffset) = rowBytes;
            *(nint*)(fields + DataOffset) = start;
        }

        public static Segment? TryMake(Calls x, ShownWindow window, SKSizeI size)
        {
            var display = window.Display;
            var info = (SegmentInfo*)NativeMemory.AllocZeroed((nuint)sizeof(SegmentInfo));
            var image = x.CreateImage(display, window.Visual, window.Depth, ZPixmap, 0, info,
                (uint)size.Width, (uint)size.Height);
            var shared = new Segment(image, info, size);
            if (image == 0 || !IsBlueGreenRed(image))
            {
                shared.Free(x);
                return null;
            }

            // The memory goes once both have let it go; a program that ends leaves none behind.
            info->Id = Calls.Get(PrivateKey, (nuint)(shared.RowBytes * size.Height), CreateOwnerOnly);
            info->Address = info->Id < 0 ? -1 : Calls.Map(info->Id, 0, 0);
            if (info->Address == -1)
            {
                // A segment made but not mapped would outlive the program.
                if (info->Id >= 0)
                {
                    _ = Calls.Control(info->Id, Remove, 0);
                }

                info->Address = 0;
                shared.Free(x);
                return null;
            }

            *(nint*)((byte*)image + DataOffset) = info->Address;
            var isShared = Attach(x, display, info);
            _ = Calls.Control(info->Id, Remove, 0);
            if (isShared)
            {
                return shared;
            }

            shared.Free(x);
            return null;
        }

        public void Free(Calls x)
        {
            if (info->Address != 0)
            {
                _ = Calls.Unmap(info->Address);
            }

            if (image != 0)
            {
                // The image's pixels are the segment's, which the library must not free.
                *(nint*)((byte*)image + DataOffset) = 0;
                x.Free(image);
            }

            NativeMemory.Free(info);
        }

        // The image must take the frame's pixels as blue, green, red and alpha bytes.
        private static bool IsBlueGreenRed(nint image)
        {
            var fields = (byte*)image;
            var masks = (nuint*)(fields + MasksOffset);
            return *(int*)(fields + ByteOrderOffset) == LeastSignificantFirst && *(int*)(fields + BitsOffset) == 32
                && (masks[0], masks[1], masks[2]) == (0xFF0000, 0xFF00, 0xFF);
        }

        // A server on another machine refuses memory of this one, and says so in an error, not in the answer.
        private static bool Attach(Calls x, nint display, SegmentInfo* info)
        {
            x.Sync(display, 0);
            isRefused = false;
            var before = x.SetErrorHandler(&Refused);
            var isAttached = x.Attach(display, info) != 0;
            x.Sync(display, 0);
            x.SetErrorHandler(before);
            return isAttached && !isRefused;
        }
    }

    /// <summary>The calls of the X client library, its extension for shared memory and the system's.</summary>
    private sealed class Calls
    {
        public delegate* unmanaged<nint, int> QueryExtension;
        public delegate* unmanaged<nint, nint, uint, int, nint, SegmentInfo*, uint, uint, nint> CreateImage;
        public delegate* unmanaged<nint, SegmentInfo*, int> Attach;
        public delegate* unmanaged<nint, SegmentInfo*, int> Detach;
        public delegate* unmanaged<nint, nuint, nint, nint, int, int, int, int, uint, uint, int, int> PutImage;
        public delegate* unmanaged<nint, nuint, nuint, nint, nint> CreateGC;
        public delegate* unmanaged<nint, nint, int> FreeGC;
        public delegate* unmanaged<nint, int, int> Sync;
        public delegate* unmanaged<nint, int> Flush;
        public delegate* unmanaged<nint, int> Free;
        public delegate* unmanaged<delegate* unmanaged<nint, nint, int>, delegate* unmanaged<nint, nint, int>>
            SetErrorHandler;

        [DllImport("libc", EntryPoint = "shmget")]
        public static extern int Get(int key, nuint size, int flags);

        [DllImport("libc", EntryPoint = "shmat")]
        public static extern nint Map(int id, nint address, int flags);

        [DllImport("libc", EntryPoint = "shmdt")]
        public static extern int Unmap(nint address);

        [DllImport("libc", EntryPoint = "shmctl")]
        public static extern int Control(int id, int command, nint settings);

        /// <summary>Null where any is missing.</summary>
        public static Calls? TryFind()
        {
            if (!NativeLibrary.TryLoad("libX11.so.6", out var library)
                || !NativeLibrary.TryLoad("libXext.so.6", out var extension))
            {
                return null;
            }

            var isComplete = true;
            nint X(string name) => Found(library, name);
            nint Ext(string name) => Found(extension, name);
            nint Found(nint from, string name)
            {
                var address = NativeLibrary.TryGetExport(from, name, out var found) ? found : 0;
                isComplete &= address != 0;
                return address;
            }

            var calls = new Calls
            {
                QueryExtension = (delegate* unmanaged<nint, int>)Ext("XShmQueryExtension"),
                CreateImage = (delegate* unmanaged<nint, nint, uint, int, nint, SegmentInfo*, uint, uint, nint>)
                    Ext("XShmCreateImage"),
                Attach = (delegate* unmanaged<nint, SegmentInfo*, int>)Ext("XShmAttach"),
                Detach = (delegate* unmanaged<nint, SegmentInfo*, int>)Ext("XShmDetach"),
                PutImage = (delegate* unmanaged<nint, nuint, nint, nint, int, int, int, int, uint, uint, int, int>)
                    Ext("XShmPutImage"),
                CreateGC = (delegate* unmanaged<nint, nuint, nuint, nint, nint>)X("XCreateGC"),
                FreeGC = (delegate* unmanaged<nint, nint, int>)X("XFreeGC"),
                Sync = (delegate* unmanaged<nint, int, int>)X("XSync"),
                Flush = (delegate* unmanaged<nint, int>)X("XFlush"),
                Free = (delegate* unmanaged<nint, int>)X("XFree"),
                SetErrorHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>,
                    delegate* unmanaged<nint, nint, int>>)X("XSetErrorHandler"),
            };
            return isComplete ? calls : null;
        }
    }
}
