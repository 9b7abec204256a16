/*
 * Renders every effect and song, masters each to its loudness and writes it as a WAV file below
 * the folder given as the only argument.
 */
using Wobby.Synth;

const double EffectWindow = 0.1;
const double MusicWindow = 3;
const double MusicLoudness = -26;

// The music and several effects sound at once, and their sum must not clip.
const double HighestPeak = 0.45;

if (args is not [var assets])
{
    Console.Error.WriteLine("Usage: Wobby.Synth ASSETS_FOLDER");
    return 2;
}

foreach (var (name, sound, loudness) in Effects.All)
    Bake($"Sounds/{name}.wav", sound.Mastered(loudness, EffectWindow));
foreach (var song in Songs.All)
    Bake($"Music/{song.Name}.wav", song.Render().Mastered(MusicLoudness, MusicWindow));
return 0;

void Bake(string name, Signal sound)
{
    // Checked after mastering, which sets the final level, and before writing. A failure stops the
    // baking, but files written earlier stay.
    if (sound.Peak > HighestPeak)
        throw new InvalidOperationException($"{name} peaks at {sound.Peak:F2}, above {HighestPeak}.");

    WavFile.Write(Path.Combine(assets, name), sound);
    Console.WriteLine($"{name, -22} {(double)sound.Samples.Length / Signal.Rate, 5:F2} s, peak {sound.Peak:F2}");
}
