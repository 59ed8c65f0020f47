/*
 * Turns a WAV file into a PNG with a waveform above a spectrogram. Write loads the whole file,
 * mixes it to mono samples, and hands the same samples to both drawing steps, which fill separate
 * bands of one bitmap. The spectrogram runs a windowed Fourier transform for each pixel column and
 * maps loudness to colour. File and format errors come back as false with a message, while other
 * exceptions reach the caller.
 */
using System.Buffers.Binary;
using System.Numerics;
using SkiaSharp;

namespace Zarrow.Desktop.Audio;

/// <summary>
/// A picture of a mix for the eye: the waveform on top (each column the lowest and highest sample of its
/// stretch, with the -1 dBFS ceiling marked) and below it a spectrogram, time left to right and pitch bottom
/// to top on a log scale from 40 Hz to 20 kHz, brighter for louder (a 90 dB range).
/// </summary>
public static class AudioPicture
{
    private const int Width = 1600;
    private const int WaveHeight = 220;
    private const int SpectrumHeight = 420;
    /// <summary>
    /// Must stay a power of two for Fft. At 48 kHz it spans about 43 ms and spaces the bins about
    /// 23.4 Hz apart.
    /// </summary>
    private const int FftSize = 2048;
    private const int HeaderBytes = 44;
    private const double LowHz = 40;
    private const double HighHz = 20_000;
    private const double RangeDb = 90;

    /// <summary>Draws the 48 kHz stereo 16-bit WAV at <paramref name="wavPath"/> into a PNG; false when either file fails.</summary>
    public static bool Write(string wavPath, string pngPath, int sampleRate, out string problem)
    {
        problem = string.Empty;
        try
        {
            var mono = ReadMono(wavPath);
            using var bitmap = new SKBitmap(Width, WaveHeight + SpectrumHeight);
            // The canvas is closed before the spectrogram writes its pixels straight into the
            // bitmap.
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(new SKColor(16, 18, 24));
                DrawWave(canvas, mono);
            }

            DrawSpectrogram(bitmap, mono, sampleRate);
            using var image = SKImage.FromBitmap(bitmap);
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            using var stream = File.Create(pngPath);
            png.SaveTo(stream);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            problem = exception.Message;
            return false;
        }
    }

    private static float[] ReadMono(string wavPath)
    {
        var bytes = File.ReadAllBytes(wavPath);
        // Only the length and the RIFF tag are checked, so the caller must supply 16-bit stereo
        // samples that start right after a 44-byte header.
        if (bytes.Length < HeaderBytes || !bytes.AsSpan(0, 4).SequenceEqual("RIFF"u8))
        {
            throw new InvalidDataException($"{wavPath} is not a WAV file.");
        }

        // A frame is two 16-bit samples, 4 bytes. An incomplete frame at the end is dropped, and a
        // bare header gives an empty array.
        var frames = (bytes.Length - HeaderBytes) / 4;
        var mono = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            var left = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(HeaderBytes + i * 4));
            var right = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(HeaderBytes + i * 4 + 2));
            // The sum is an int, so it cannot overflow. Two samples of 32767 give exactly 1.
            mono[i] = (left + right) / (2f * short.MaxValue);
        }

        return mono;
    }

    private static void DrawWave(SKCanvas canvas, float[] mono)
    {
        var middle = WaveHeight / 2f;
        var scale = WaveHeight / 2f - 6f;
        using var ceiling = new SKPaint { Color = new SKColor(200, 70, 60), StrokeWidth = 1f };
        // -1 dB is a factor of about 0.891. With a scale of 104 the lines lie about 92.7 pixels
        // above and below the middle.
        var ceilingOffset = scale * MathF.Pow(10f, -1f / 20f);
        canvas.DrawLine(0, middle - ceilingOffset, Width, middle - ceilingOffset, ceiling);
        canvas.DrawLine(0, middle + ceilingOffset, Width, middle + ceilingOffset, ceiling);
        using var wave = new SKPaint { Color = new SKColor(120, 200, 255), StrokeWidth = 1f };
        // With no samples only the ceiling lines are drawn.
        for (var x = 0; x < Width && mono.Length > 0; x++)
        {
            // The product is taken as a long because an int would overflow beyond about 1.34
            // million samples, some 28 s at 48 kHz.
            var from = (int)((long)mono.Length * x / Width);
            // Gives each column at least one sample when there are fewer samples than columns:
            // with 800, columns 0 and 1 both show sample 0.
            var to = Math.Max(from + 1, (int)((long)mono.Length * (x + 1) / Width));
            // Both start at zero, so each line reaches the middle even if its samples all lie on
            // one side.
            var low = 0f;
            var high = 0f;
            for (var i = from; i < to && i < mono.Length; i++)
            {
                low = MathF.Min(low, mono[i]);
                high = MathF.Max(high, mono[i]);
            }

            // The extra pixel keeps silence visible as a thin line instead of one of no length.
            canvas.DrawLine(x, middle - high * scale, x, middle - low * scale + 1f, wave);
        }
    }

    private static void DrawSpectrogram(SKBitmap bitmap, float[] mono, int sampleRate)
    {
        // A Hann window fades each stretch to zero at both ends, which limits the smearing that a
        // hard cut would cause across the spectrum.
        var window = Enumerable.Range(0, FftSize).Select(i => 0.5f - 0.5f * MathF.Cos(2f * MathF.PI * i / (FftSize - 1))).ToArray();
        var bins = new Complex[FftSize];
        // For real input the upper half of the transform mirrors the lower, so half the bins are
        // enough.
        var levels = new double[FftSize / 2];
        for (var x = 0; x < Width; x++)
        {
            var centre = (long)mono.Length * x / Width;
            for (var i = 0; i < FftSize; i++)
            {
                var index = centre - FftSize / 2 + i;
                // Positions before the start or past the end count as silence. Fft overwrites the
                // array, so it is refilled for each column.
                bins[i] = index >= 0 && index < mono.Length ? mono[index] * window[i] : 0f;
            }

            Fft(bins);
            for (var k = 0; k < levels.Length; k++)
            {
                // The window halves a sine's peak of N/2, so 4/N brings a full-scale sine to about
                // 0 dB. The tiny addend keeps silence at -240 dB instead of the logarithm of zero.
                levels[k] = 20 * Math.Log10(bins[k].Magnitude * 4 / FftSize + 1e-12);
            }

            for (var row = 0; row < SpectrumHeight; row++)
            {
                // Equal steps in rows are equal ratios in pitch: the top row is 20 kHz, the bottom
                // row 40 Hz, and the middle about 894 Hz.
                var hz = LowHz * Math.Pow(HighHz / LowHz, (double)(SpectrumHeight - 1 - row) / (SpectrumHeight - 1));
                // At 48 kHz, 40 Hz falls on bin 2 and 20 kHz on bin 853. The clamp leaves out bin
                // 0, the constant offset, and keeps lower sample rates inside the array.
                var bin = Math.Clamp((int)Math.Round(hz * FftSize / sampleRate), 1, levels.Length - 1);
                // 0 dB gives 1, -45 dB gives 0.5, and -90 dB or less gives 0.
                var brightness = Math.Clamp(1 + levels[bin] / RangeDb, 0, 1);
                bitmap.SetPixel(x, WaveHeight + row, Heat(brightness));
            }
        }
    }

    // Black through purple and orange to pale yellow.
    private static SKColor Heat(double t)
    {
        // The channels rise at different points: 0.5 gives red 0.9, green 0.1 and blue 0.8, while
        // 1 gives full red and green with blue 0.6.
        var r = Math.Clamp(t * 2.2 - 0.2, 0, 1);
        var g = Math.Clamp(t * 2.0 - 0.9, 0, 1);
        var b = Math.Clamp(Math.Sin(t * Math.PI) * 0.8 + Math.Max(0, t - 0.85) * 4, 0, 1);
        return new SKColor((byte)(r * 255), (byte)(g * 255), (byte)(b * 255));
    }

    // In-place iterative radix-2 transform; the length is a power of two.
    private static void Fft(Complex[] data)
    {
        var n = data.Length;
        // Puts the data in bit-reversed order, which the in-place passes below need. j counts with
        // its bits reversed, carrying from the top bit down: for a length of 8, i = 1, 2, 3 gives
        // j = 4, 2, 6.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            // Swaps each pair once; without the test the second visit would undo the first.
            if (i < j)
            {
                (data[i], data[j]) = (data[j], data[i]);
            }
        }

        // Each pass joins neighbouring transforms of half the length into one, until a single one
        // covers all the data.
        for (var length = 2; length <= n; length <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (var start = 0; start < n; start += length)
            {
                var twiddle = Complex.One;
                for (var k = 0; k < length / 2; k++)
                {
                    // Both values are read before either slot is written, since the results
                    // replace them.
                    var even = data[start + k];
                    var odd = data[start + k + length / 2] * twiddle;
                    data[start + k] = even + odd;
                    data[start + k + length / 2] = even - odd;
                    twiddle *= step;
                }
            }
        }
    }
}
