/*
 * Deserialises a YAML recipe with camel-case keys, has Synthesiser render it, and returns the left
 * and right channels as a single wave file held in memory.
 */
using System.Text;
using NWaves.Audio;
using NWaves.Signals;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Zelvan.Baker;

/// <summary>Bakes a sound recipe to a 16-bit stereo wave file.</summary>
internal sealed class SoundStep : IBakeStep
{
    public string Folder => "sounds";

    public string Extension => ".yaml";

    public int Version => 1;

    public IReadOnlyList<BakedFile> Bake(string name, byte[] source)
    {
        var reader = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).Build();
        // An empty document deserialises to null; the blank recipe put in its place has no notes,
        // so Render rejects it with a BakeException.
        var recipe = reader.Deserialize<Recipe?>(Encoding.UTF8.GetString(source)) ?? new Recipe();
        var channels = Synthesiser.Render(recipe)
            .Select(samples => new DiscreteSignal(Synthesiser.SampleRate, samples));

        using var wave = new MemoryStream();
        new WaveFile([.. channels]).SaveTo(wave);
        return [new BakedFile($"sounds/{name}.wav", wave.ToArray())];
    }
}
