namespace Lumivale.ContentBuilder;

/// <summary>Checks the reference tables and compiles them, for the client's data bundle and for the server.</summary>
sealed class TableStage : IStage
{
    public void Run(ContentBuild build)
    {
        var tables = new TableSources(build);

        // Each round of checks relies on the one before it: rules follow references, which need whole rows.
        if (build.Errors.Count > 0) return;
        new ReferenceChecks(tables).Run();
        if (build.Errors.Count > 0) return;
        new ConstantChecks(tables).Run();
        new SlotChecks(tables).Run();
        new ReelChecks(tables, build).Run();
        new TextTableChecks(tables, build).Run();
        new EconomyChecks(tables).Run();
        new ProgressionChecks(tables).Run();
        new PictureChecks(tables, build).Run();

        var writer = new GameDataWriter();
        foreach (var table in tables.Sheets) writer.AddSheet(table.Layout, table.UntypedRows);
        Publish(GameTables.strDataFileName + ".bytes", writer.ToData());
        Publish(GameTables.strTextFileName + ".bytes", writer.ToTexts());
        foreach (var language in TextRow.Languages)
        {
            byte[] translations = writer.ToTranslations(cell => tables.Translate(cell, language));
            Publish(GameTables.TranslatedFileName(language) + ".bytes", translations);
        }
        foreach (string name in new[] { cDBReaderWinningLines.FileName, cDBReaderBadWord.FileName })
        {
            Publish(name + ".txt", tables.TextTable(name).ReadBytes());
        }

        void Publish(string name, byte[] bytes)
        {
            build.AddAsset(TextStage.DataBundle, name, bytes);
            build.AddFile("server/" + name, bytes);
        }
    }
}
