/*
 * Holds a colour as four floats and converts it between hex text, JSON and Skia. TryParse reads
 * the text for both Hex and the JSON converter, which turn its false into their own exceptions.
 * ToString and ToSkia round channels through Byte, so values outside 0 to 1 survive arithmetic and
 * are clamped only there.
 */
using System.Globalization;
using Newtonsoft.Json;
using SkiaSharp;
using Wickerfell.Engine.Geometry;

namespace Wickerfell.Engine.Drawing;

/// <summary>A colour with straight alpha, each channel from 0 to 1. In JSON it is "#rrggbb" or "#rrggbbaa".</summary>
[JsonConverter(typeof(HexConverter))]
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color Hex(string hex) =>
        TryParse(hex, out var color) ? color : throw new FormatException($"'{hex}' is no colour.");

    /// <summary>
    /// On false the out value is still written but means nothing. A null string counts as empty and
    /// fails.
    /// </summary>
    public static bool TryParse(string hex, out Color color)
    {
        var digits = hex.AsSpan().TrimStart('#');
        var isValid = uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits) && digits.Length is 6 or 8;
        // Six digits gain an opaque alpha byte, so ffcf45 becomes ffcf45ff and both lengths unpack
        // alike.
        bits = digits.Length == 6 ? bits << 8 | 0xff : bits;
        color = new((byte)(bits >> 24) / 255f, (byte)(bits >> 16) / 255f, (byte)(bits >> 8) / 255f, (byte)bits / 255f);
        return isValid;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public override string ToString() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}" + (A < 1 ? $"{Byte(A):x2}" : "");

    internal SKColor ToSkia(float opacity = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * opacity));

    /// <summary>
    /// The added half makes the cast round to nearest: 0.5 gives 128. A byte that TryParse divided
    /// by 255 comes back unchanged.
    /// </summary>
    private static byte Byte(float channel) => (byte)(MathX.Clamp01(channel) * 255 + 0.5f);

    private sealed class HexConverter : JsonConverter
    {
        public override bool CanConvert(Type objectType) => true;

        /// <summary>
        /// A JSON null holds no string, so it throws too.
        /// </summary>
        public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            reader.Value is string hex && TryParse(hex, out var color)
                ? color
                : throw new JsonSerializationException($"Expected a colour such as \"#ffcf45\" at {reader.Path}.");

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            writer.WriteValue(value?.ToString());
    }
}
