/*
 * Writes each sound of Mix as a WAV file, but only once no overload is found; otherwise it reports
 * them and exits with 1 before creating the folder.
 */
using Hollowcrest.Sound;

var folder = Path.GetFullPath(args.FirstOrDefault() ?? "assets/audio");

var overloads = Mix.Overloads().ToList();
foreach (var (moment, peak) in overloads)
    Console.Error.WriteLine($"Too loud: {moment} can reach {peak:0.00} of full scale.");
if (overloads.Count > 0)
    return 1;

Directory.CreateDirectory(folder);
foreach (var (name, (render, peak)) in Mix.Sounds)
    WaveFile.Write(Path.Combine(folder, name + ".wav"), render().Finish(peak));

Console.WriteLine($"Wrote {Mix.Sounds.Count} sounds to {folder}.");
return 0;
