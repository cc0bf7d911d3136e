using System.Runtime.InteropServices;
using RL = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;
using RImage = Raylib_cs.Image;

namespace Holdout.Engine.Raylib;

// Reading pixels back: the window at present, the last frame, screenshots.
public sealed partial class RaylibGraphicsDevice
{
    /// <summary>Keep a copy of what the window showed at each present (tests look at the bars).</summary>
    public bool captureWindowOnPresent;
    /// <summary>The window's pixels at the last present (RGBA, top row first) and their size.</summary>
    public byte[]? lastWindowCapture { get; private set; }
    public int lastWindowCaptureWidth { get; private set; }

    private unsafe byte[] CaptureWindow()
    {
        Rlgl.DrawRenderBatchActive();
        RImage img = RL.LoadImageFromScreen(); // reads the back buffer, already top row first
        try
        {
            if (img.Format != Raylib_cs.PixelFormat.UncompressedR8G8B8A8)
                RL.ImageFormat(ref img, Raylib_cs.PixelFormat.UncompressedR8G8B8A8);
            var bytes = new byte[img.Width * img.Height * 4];
            Marshal.Copy((IntPtr)img.Data, bytes, 0, bytes.Length);
            lastWindowCaptureWidth = img.Width;
            return bytes;
        }
        finally { RL.UnloadImage(img); }
    }

    /// <summary>The last finished frame as RGBA rows, top row first, fully opaque.</summary>
    public unsafe byte[] CaptureRgba()
    {
        RImage img = RL.LoadImageFromTexture(_target.Texture);
        try
        {
            if (img.Format != Raylib_cs.PixelFormat.UncompressedR8G8B8A8)
                RL.ImageFormat(ref img, Raylib_cs.PixelFormat.UncompressedR8G8B8A8);
            RL.ImageFlipVertical(ref img); // GL keeps the bottom row first
            var bytes = new byte[img.Width * img.Height * 4];
            Marshal.Copy((IntPtr)img.Data, bytes, 0, bytes.Length);
            for (int i = 3; i < bytes.Length; i += 4) bytes[i] = 255;
            return bytes;
        }
        finally { RL.UnloadImage(img); }
    }

    /// <summary>Writes the last frame as a PNG; answers false when it could not be written.</summary>
    public unsafe bool SaveScreenshot(string path)
    {
        string full = Path.GetFullPath(path);
        string? dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        byte[] rgba = CaptureRgba();
        fixed (byte* p = rgba)
        {
            var img = new RImage { Data = p, Width = width, Height = height, Mipmaps = 1, Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8 };
            return RL.ExportImage(img, full);
        }
    }
}
