/*
 * Renders the sounds one by one into the "ui", "effects" and "music" folders under the single
 * argument. The exit code is 0 on success, 1 when encoding or writing fails and 2 for wrong usage.
 */
using System.ComponentModel;
using Zeltor.SoundGenerator;
using Zeltor.SoundGenerator.Effects;
using Zeltor.SoundGenerator.Music;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: dotnet run -c Release --project tools/Zeltor.SoundGenerator -- assets/audio");
    return 2;
}

// Each file is finished before the next is rendered, so a failure leaves the earlier ones in
// place.
try
{
    foreach (var effect in MenuSounds.Interface)
    {
        OggEncoder.Write(Path.Combine(folder, "ui", effect.Name), effect.Render());
    }

    foreach (var effect in MenuSounds.Rewards.Concat(ArenaSounds.All).Concat(AbilitySounds.All))
    {
        OggEncoder.Write(Path.Combine(folder, "effects", effect.Name), effect.Render());
    }

    foreach (var score in Scores.All)
    {
        OggEncoder.Write(Path.Combine(folder, "music", score.Name), new Band(score).Perform());
    }

    return 0;
}
catch (Win32Exception)
{
    Console.Error.WriteLine("Cannot start oggenc. Install the vorbis-tools package and try again.");
    return 1;
}
catch (IOException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
