using Raylib_cs;
using Zarrow.Platform.Diagnostics;

namespace Zarrow.Desktop.Windowing;

/// <summary>Saves what the window shows to a PNG file.</summary>
public static class ScreenCapture
{
    /// <summary>
    /// Call after the frame is drawn and before the window's end of frame, while the back buffer still holds
    /// the frame. (Raylib's own screenshot call drops the folder and writes beside the executable.)
    /// </summary>
    public static bool SavePng(string path, Logger log)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null)
            {
                Directory.CreateDirectory(folder);
            }

            if (!Raylib.ExportImage(image, path))
            {
                log.Error($"The screenshot could not be written to {path}.");
                return false;
            }

            log.Info($"Screenshot {image.Width}x{image.Height} saved to {path}.");
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Error($"The screenshot folder for {path} could not be made: {exception.Message}");
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
