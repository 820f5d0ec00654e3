/*
 * Plays a stop in a new party and saves each picture it asks for as a numbered PNG in the scene's
 * own folder, then puts them all on a contact sheet beside that folder. The stop drives the
 * phones; the visit raises an event for each shot, and the handler here captures the phone and
 * collects the pictures in order. A stop that throws still gets its sheet. A second entry point
 * needs no stop and lays out drawings from the picture library.
 */
using Locale = EightSeats.Core.LocalizeManager.Locale;

namespace EightSeats.Harness;

/// <summary>Plays scenes without a window and writes pictures of them.</summary>
internal sealed class Tour(string folder, Locale locale)
{
    private const float ShotScale = 0.5f;

    /// <returns>False when the scene could not be played; its last picture then shows where it stuck.</returns>
    public bool Play(TourStop stop)
    {
        var shots = new List<(string, Picture)>();
        var shotFolder = Path.Combine(folder, stop.Scene);
        // Shots of an earlier run go first, since a run with fewer or renamed moments would not
        // overwrite them all.
        if (Directory.Exists(shotFolder))
            Array.ForEach(Directory.GetFiles(shotFolder, "??-*.png"), File.Delete);
        Directory.CreateDirectory(shotFolder);

        using var party = new Party(locale: locale);
        var visit = new Visit(party);
        // Subscribed before the play starts, so that the "stuck" picture of a failed stop lands on
        // the sheet too.
        visit.Shot += Shoot;
        var played = TryPlay(stop, visit);
        var sheet = shotFolder + ".png";
        ContactSheet.Write(sheet, shots, Design.Size * 0.375f, maxColumns: 4, Color.Hex(0x0E0722));
        Console.WriteLine(sheet);
        return played;

        void Shoot(Phone phone, string moment)
        {
            // Numbered from the count before adding, so the first shot is 01.
            var name = $"{shots.Count + 1:00}-{moment}";
            var picture = phone.App.Capture(ShotScale);
            File.WriteAllBytes(Path.Combine(shotFolder, name + ".png"), picture.EncodePng());
            shots.Add((name, picture));
            foreach (var text in phone.Unreadable())
                Console.WriteLine($"{stop.Scene}/{name}: only {text.DesignSize:0} px: {text.ShownValue}");
        }
    }

    /// <summary>Writes a sheet of the drawings whose names start so, in each of their poses.</summary>
    public void ShowPictures(string prefix)
    {
        using var party = new Party();
        var library = party.AddBarePhone().App.Pictures;
        var sheet = Path.Combine(Directory.CreateDirectory(folder).FullName, "pictures.png");
        // The caption drops everything up to the first slash. Without a slash IndexOf gives -1,
        // and the range from 0 keeps the whole name.
        var pictures = library.List(prefix).Select(name => (name[(name.IndexOf('/') + 1)..], library.Get(name)!)).ToList();
        ContactSheet.Write(sheet, pictures, new Vector2(190), maxColumns: 8, Color.Hex(0x5B4B8A));
        Console.WriteLine(sheet);
    }

    private static bool TryPlay(TourStop stop, Visit visit)
    {
        Phone? watched = null;
        // The visit keeps its watched phone private, so this follows it through the event.
        visit.Watched += phone => watched = phone;
        try
        {
            stop.Play(visit);
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{stop.Scene}: {error}");
            // Shoot throws when no phone is watched, and an exception from here would escape the
            // catch. A phone that has left the party is not pictured either.
            if (watched != null && visit.Party.Phones.Contains(watched))
                visit.Shoot("stuck");
            return false;
        }
    }
}
