/*
 * Looks a sound up by name in the baked content, renders it to samples and writes them as a mono
 * WAV file with 16 bits a sample. An unknown name prints the library's faults and the known names,
 * and returns 1 before any file is made.
 */
using System.CommandLine;

namespace SkilletStreet.Workshop;

/// <summary>Renders a sound for its author to listen to.</summary>
internal sealed class SoundCommand : IWorkshopCommand
{
    public Command Describe()
    {
        var name = new Argument<string>("name");
        var output = new Option<string>("--out") { DefaultValueFactory = _ => "artifacts/sound.wav" };
        var command = new Command("sound", "Saves an effect or a tune as a WAV file.") { name, output };
        command.SetAction(result =>
        {
            var sounds = ContentLibrary.Baked.Sounds;
            if (sounds.Find(result.GetRequiredValue(name)) is not { } score)
            {
                Console.Error.WriteLine(
                    string.Join(
                        '\n',
                        [.. sounds.Faults, "The sounds are: " + string.Join(' ', sounds.All.Keys)]
                    )
                );
                return 1;
            }
            WriteWave(result.GetRequiredValue(output), Synthesiser.Render(score));
            return 0;
        });
        return command;
    }

    private static void WriteWave(string path, float[] samples)
    {
        // The bytes between the RIFF size and the samples: 4 for "WAVE", 8 + 16 for the format
        // chunk and 8 for the data chunk's head. With 1000 samples the data size is 2000 and the
        // RIFF size 2036.
        const int headerBytes = 36,
            formatBytes = 16;
        const short plainSamples = 1,
            oneChannel = 1;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(headerBytes + samples.Length * sizeof(short));
        file.Write("WAVEfmt "u8);
        file.Write(formatBytes);
        file.Write(plainSamples);
        file.Write(oneChannel);
        file.Write(Synthesiser.SampleRate);
        file.Write(Synthesiser.SampleRate * sizeof(short));
        file.Write((short)sizeof(short));
        file.Write((short)(sizeof(short) * 8));
        file.Write("data"u8);
        file.Write(samples.Length * sizeof(short));
        // Samples are expected from -1 to 1. The cast cuts off the fraction, so 0.5 becomes 16383.
        foreach (var sample in samples)
            file.Write((short)(sample * short.MaxValue));
    }
}
