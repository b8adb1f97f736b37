/*
 * Runs DiskFiles, mostly through DataFolder, against a real temporary folder in which links,
 * pipes, folders and oversized files stand where its own files belong. The constructor claims the
 * folder and makes it the current store, and Put sets up an obstacle before the operation under
 * test. A second folder holds what the links point to, so a write that follows a link shows up
 * there. Some cases start the system's own mkfifo, mount and umount.
 */
using System.Diagnostics;
using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>A real data folder, with what a player's disk may hold at the names of its files.</summary>
public sealed class DiskFilesTests : EngineRun
{
    /// <summary>
    /// This has to match the name under which the store writes a file before it takes its final
    /// name, or the obstacle would stand where nothing goes.
    /// </summary>
    private const string Draft = Preferences.FileName + ".tmp";
    /// <summary>
    /// Reading this text back shows that a link was followed, or that a player's file survived.
    /// </summary>
    private const string Outside = "outside";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lunch-punch-");
    private readonly DirectoryInfo _elsewhere = Directory.CreateTempSubdirectory("lunch-punch-elsewhere-");
    private readonly DiskFiles _files;

    /// <summary>
    /// xUnit makes a new instance for each case, so no case meets the obstacles of another.
    /// </summary>
    public DiskFilesTests()
    {
        File.WriteAllText(Elsewhere("file"), Outside);
        Directory.CreateDirectory(Elsewhere("folder"));
        DataFolder.Store = _files = DiskFiles.Claim(_folder.FullName);
    }

    /// <summary>
    /// The store lets go of its lock before the folder is deleted. In the "claim" case it has been
    /// disposed once already, so a second Dispose must do no harm. Deleting a folder removes the
    /// links in it and not what they point to.
    /// </summary>
    public override void Dispose()
    {
        _files.Dispose();
        _folder.Delete(recursive: true);
        _elsewhere.Delete(recursive: true);
        base.Dispose();
    }

    [Theory]
    [InlineData("link to a file")]
    [InlineData("link to a folder")]
    [InlineData("folder")]
    [InlineData("file")]
    public void WhateverStandsAtADraftsNameGivesWayAndNothingIsWrittenThroughIt(string obstacle)
    {
        Put(obstacle, Draft);
        // Names and contents are both recorded, so a changed file and an added one would each
        // show.
        var before = Everything(_elsewhere);

        DataFolder.WriteText(Preferences.FileName, "new");
        // Unlike the first write, this one replaces a save that is already there.
        DataFolder.WriteText(Preferences.FileName, "newer");

        Assert.Equal("newer", File.ReadAllText(Here(Preferences.FileName)));
        Assert.False(Path.Exists(Here(Draft)));
        Assert.Equal(before, Everything(_elsewhere));
        // A folder may hold the player's own things, which are kept beside the save.
        if (obstacle == "folder")
            Assert.Equal(Outside, File.ReadAllText(Assert.Single(_folder.GetFiles("mine", SearchOption.AllDirectories)).FullName));
    }

    /// <summary>
    /// A null type means that the read succeeds and returns the text behind the link, so a link to
    /// a regular file is accepted. The last column is a part of the message, and an empty one
    /// matches any message.
    /// </summary>
    [Theory]
    [InlineData("link to a file", null, "")]
    [InlineData("dangling link", typeof(FileNotFoundException), "")]
    [InlineData("nothing", typeof(FileNotFoundException), "")]
    [InlineData("link to /dev/zero", typeof(IOException), "preferences.json is not a regular file")]
    [InlineData("pipe", typeof(IOException), "preferences.json is not a regular file")]
    [InlineData("link to a pipe", typeof(IOException), "preferences.json is not a regular file")]
    [InlineData("link to a folder", typeof(IOException), "preferences.json is a folder, not a file")]
    [InlineData("file of 1 GiB and a byte", typeof(IOException), "preferences.json is larger than 1 GiB")]
    public async Task OnlyAPlainFileIsRead(string obstacle, Type? thrown, string said)
    {
        Put(obstacle, Preferences.FileName);
        string text = "";

        // Opening a pipe waits for a writer, for ever.
        var exception = await Task.Run(() => Record.Exception(() => text = DataFolder.ReadText(Preferences.FileName)))
            .WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);

        // The text stays empty when the read throws, so one comparison covers both outcomes. The
        // exception's type must match exactly, not merely derive from the expected one.
        Assert.Equal((thrown, thrown is null ? Outside : ""), (exception?.GetType(), text));
        Assert.Contains(said, exception?.Message ?? "");
    }

    [Theory]
    [InlineData("read")]
    [InlineData("append")]
    [InlineData("replace")]
    [InlineData("delete")]
    [InlineData("claim")]
    public void AFolderWhereAFileBelongsIsCalledSo(string operation)
    {
        string name = operation == "claim" ? "running.lock" : Preferences.FileName;
        if (operation == "claim")
        {
            // The constructor's claim holds the lock file, so it has to be released and the file
            // removed before a folder can take its name.
            _files.Dispose();
            File.Delete(Here(name));
        }

        Directory.CreateDirectory(Here(name));
        // The last arm stands for "claim". Its Dispose matters only if the claim succeeds against
        // expectation, when it frees the folder again before the assertion fails.
        Action attempt = operation switch
        {
            "read" => () => DataFolder.ReadBytes(name),
            "append" => () => DataFolder.AppendText(name, "x"),
            "replace" => () => DataFolder.WriteText(name, "x"),
            "delete" => () => DataFolder.Delete(name),
            _ => () => DiskFiles.Claim(_folder.FullName).Dispose(),
        };

        Assert.Contains($"{name} is a folder, not a file", Assert.ThrowsAny<IOException>(attempt).Message);
    }

    [Fact]
    public void AFullDiskRefusesTheFolderAndLeavesNoProbeBehind()
    {
        var disk = Directory.CreateDirectory(Elsewhere("disk"));
        if (!Succeeds("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", disk.FullName))
            Assert.Skip("A small disk of the test's own takes the right to mount one.");
        try
        {
            // One MiB does not fit on a disk of 64 KiB. The write fails part of the way, which
            // leaves the file behind and the disk full.
            Assert.ThrowsAny<IOException>(() => File.WriteAllBytes(Path.Combine(disk.FullName, "filler"), new byte[1 << 20]));

            Assert.ThrowsAny<IOException>(() => DiskFiles.Claim(disk.FullName));

            // The lock file may stay, but nothing else that the claim tried to write. The names
            // are sorted because GetFiles promises no order.
            Assert.Equal(["filler", "running.lock"], disk.GetFiles().Select(file => file.Name).Order(StringComparer.Ordinal));
        }
        finally
        {
            // A folder with a disk mounted on it cannot be deleted, so this has to come before
            // Dispose.
            Succeeds("umount", disk.FullName);
        }
    }

    private string Here(string name) => Path.Combine(_folder.FullName, name);

    private string Elsewhere(string name) => Path.Combine(_elsewhere.FullName, name);

    /// <summary>
    /// Places the named obstacle at a name in the data folder. Those with a target become symbolic
    /// links, and the others are made on the spot. "nothing" leaves the name free.
    /// </summary>
    private void Put(string obstacle, string name)
    {
        string path = Here(name);
        string? target = obstacle switch
        {
            "link to a file" => Elsewhere("file"),
            "link to a folder" => Elsewhere("folder"),
            "link to a pipe" => Pipe(Elsewhere("pipe")),
            "link to /dev/zero" => "/dev/zero",
            "dangling link" => Elsewhere("nothing"),
            _ => null,
        };
        if (target is not null)
            File.CreateSymbolicLink(path, target);
        else if (obstacle == "file")
            File.WriteAllText(path, "left by a failed save");
        else if (obstacle == "folder")
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "mine"), Outside);
        else if (obstacle == "pipe")
            Pipe(path);
        else if (obstacle != "nothing")
        {
            // Any name not handled above ends here, so a new obstacle needs a branch of its own.
            // Setting the length makes a file one byte over the limit without writing its
            // contents.
            using var file = File.Create(path);
            file.SetLength((1L << 30) + 1);
        }
    }

    /// <summary>
    /// Returns the path it was given, so that a pipe can be made and named as a link's target in
    /// one expression.
    /// </summary>
    private static string Pipe(string path)
    {
        Assert.True(Succeeds("mkfifo", path));
        return path;
    }

    /// <summary>Every name below the folder, with what each file holds.</summary>
    private static string[] Everything(DirectoryInfo folder) =>
    [
        .. folder.GetFileSystemInfos("*", SearchOption.AllDirectories)
            .Select(entry => entry is FileInfo file ? $"{file.FullName}: {File.ReadAllText(file.FullName)}" : entry.FullName)
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>
    /// Runs a program to its end and tells whether it exited with zero. Standard error is read to
    /// its end before the wait, because a child that fills an unread pipe would block and never
    /// exit. A program that is not installed makes Process.Start throw instead of giving false.
    /// </summary>
    private static bool Succeeds(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
