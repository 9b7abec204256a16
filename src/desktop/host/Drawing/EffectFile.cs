using System.Text;
using Microsoft.Xna.Framework.Graphics;

namespace Wobby.Desktop;

/// <summary>
/// Wraps GLSL in the container that MonoGame loads effects from. Its own compiler, which would do the same, needs
/// Windows or Wine at build time.
/// </summary>
static class EffectFile
{
    /// <summary>Inputs are told apart by number. This usage scales bytes down to 0 to 1, and leaves floats alone.</summary>
    public const VertexElementUsage InputUsage = VertexElementUsage.Color;

    const byte Version = 10;
    const byte OpenGLProfile = 0;
    const int VectorSize = 16;
    const int None = 0;

    static ReadOnlySpan<byte> Signature => "MGFX"u8;

    /// <summary>An effect of one pass, whose parameters are so many vectors and then one picture.</summary>
    public static byte[] Pack(string name, int vectors, string[] inputs)
    {
        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        file.Write([.. Signature, Version, OpenGLProfile]);
        file.Write(name.GetHashCode());

        WriteSettings(file, vectors);
        file.Write(2);
        WriteVertexStage(file, Source(name, vectors, "VERTEX"), inputs);
        WritePixelStage(file, Source(name, vectors, "PIXEL"), pictureParameter: vectors);
        WriteParameters(file, vectors);
        WriteTechnique(file);

        file.Write(Signature);
        return bytes.ToArray();
    }

    static byte[] Source(string name, int vectors, string stage) =>
        [
            .. Encoding.ASCII.GetBytes($"#version 120\n#define {stage}\n#define SETTINGS {vectors}\n"),
            .. EmbeddedFile.Read("Common.glsl"),
            .. EmbeddedFile.Read($"{name}.glsl"),
        ];

    static void WriteSettings(BinaryWriter file, int vectors)
    {
        file.Write(1);
        file.Write("settings");
        file.Write((short)(vectors * VectorSize));
        file.Write(vectors);
        for (var i = 0; i < vectors; i++)
        {
            file.Write(i);
            file.Write((ushort)(i * VectorSize));
        }
    }

    // OpenGL shares uniforms between the stages, so the settings are listed for this one only.
    static void WriteVertexStage(BinaryWriter file, byte[] source, string[] inputs)
    {
        const byte Samplers = 0;
        const byte Buffers = 1;
        const byte SettingsBuffer = 0;

        file.Write(true);
        file.Write(source.Length);
        file.Write([.. source, Samplers, Buffers, SettingsBuffer, (byte)inputs.Length]);
        for (var i = 0; i < inputs.Length; i++)
        {
            file.Write(inputs[i]);
            file.Write([(byte)InputUsage, (byte)i]);
            file.Write((short)None);
        }
    }

    static void WritePixelStage(BinaryWriter file, byte[] source, int pictureParameter)
    {
        const byte Samplers = 1;
        const byte Flat = 0;
        const byte Slot = 0;
        const byte Buffers = 0;
        const byte Inputs = 0;

        file.Write(false);
        file.Write(source.Length);
        file.Write([.. source, Samplers, Flat, Slot, Slot, None]);
        file.Write("picture");
        file.Write([(byte)pictureParameter, Buffers, Inputs]);
    }

    static void WriteParameters(BinaryWriter file, int vectors)
    {
        file.Write(vectors + 1);
        for (var i = 0; i < vectors; i++)
            Write($"vector{i}", EffectParameterClass.Vector, EffectParameterType.Single, rows: 1, columns: 4);
        Write("picture", EffectParameterClass.Object, EffectParameterType.Texture2D, rows: 0, columns: 0);

        void Write(string name, EffectParameterClass kind, EffectParameterType type, byte rows, byte columns)
        {
            file.Write([(byte)kind, (byte)type]);
            file.Write(name);
            WriteBlankLabel(file);
            file.Write([rows, columns]);
            file.Write(None); // Array elements.
            file.Write(None); // Structure members.
            file.Write(new byte[rows * columns * sizeof(float)]);
        }
    }

    static void WriteTechnique(BinaryWriter file)
    {
        file.Write(1); // Techniques.
        WriteBlankLabel(file);
        file.Write(1); // Passes.
        WriteBlankLabel(file);
        file.Write(0); // The vertex stage.
        file.Write(1); // The pixel stage.
        file.Write([None, None, None]); // Blend, depth and rasteriser states.
    }

    /// <summary>An empty text, and no annotations.</summary>
    static void WriteBlankLabel(BinaryWriter file)
    {
        file.Write("");
        file.Write(None);
    }
}
