using Lumivale.ContentBuilder;

if (args is ["sheet", var picture, _, ..]) return ContactSheet.Run(picture, args[2..]);

if (args is not [var sourceFolder, var outputFolder, var cacheFolder])
{
    Console.Error.WriteLine("usage: Lumivale.ContentBuilder <content folder> <output folder> <cache folder>");
    Console.Error.WriteLine("   or: Lumivale.ContentBuilder sheet <picture.png> <sheet or folder>... [only=TEXT] [zoom=N]");
    return 2;
}

// Tables come last: they check that the pictures they name exist.
IStage[] stages =
[
    new CopyStage(),
    new ArtStage(),
    new IconStage(),
    new SoundStage(),
    new TextStage(),
    new TableStage(),
];

var build = new ContentBuild(sourceFolder, new BuildCache(cacheFolder));
build.Run(stages);
foreach (var error in build.Errors)
{
    // The form that MSBuild and editors recognise as an error with a place.
    Console.Error.WriteLine($"{error.File}({error.Line}): error : {error.Reason}");
}

if (build.Errors.Count > 0) return 1;

OutputFolder.Mirror(outputFolder, Packager.Package(build));
return 0;
