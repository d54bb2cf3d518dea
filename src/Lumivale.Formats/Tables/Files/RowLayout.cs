using System.Reflection;

namespace Lumivale.Formats;

/// <summary>Marks a text column that is stored once for each language.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TranslatedAttribute : Attribute;

/// <summary>How a column is stored. Both kinds of text are stored as an index into a string table.</summary>
public enum ColumnKind
{
    UInt32,
    Int32,
    UInt64,
    Text,
    Translated,
}

/// <summary>One column of a record and the row field that it fills.</summary>
public sealed record Column(string Name, ColumnKind Kind, int Offset, FieldInfo Field);

/// <summary>The record layout of a row class: its public fields, packed in the order of their declaration.</summary>
public sealed class RowLayout
{
    const string RowPrefix = "cDataForm_REF_";
    const string FieldPrefix = "m_";

    readonly Type rowType;

    public RowLayout(Type rowType)
    {
        this.rowType = rowType;
        var columns = new List<Column>();
        foreach (var field in rowType.GetFields().OrderBy(field => field.MetadataToken))
        {
            var kind = KindOf(field);
            columns.Add(new Column(field.Name[FieldPrefix.Length..], kind, RecordSize, field));
            RecordSize += kind == ColumnKind.UInt64 ? sizeof(ulong) : sizeof(uint);
        }
        Columns = columns;
    }

    public string SheetName => rowType.Name[RowPrefix.Length..];

    public IReadOnlyList<Column> Columns { get; }

    public int RecordSize { get; }

    public object NewRow() => Activator.CreateInstance(rowType)!;

    public uint KeyOf(object row) => (uint)Columns[0].Field.GetValue(row)!;

    static ColumnKind KindOf(FieldInfo field) => Type.GetTypeCode(field.FieldType) switch
    {
        TypeCode.UInt32 => ColumnKind.UInt32,
        TypeCode.Int32 => ColumnKind.Int32,
        TypeCode.UInt64 => ColumnKind.UInt64,
        TypeCode.String => field.IsDefined(typeof(TranslatedAttribute)) ? ColumnKind.Translated : ColumnKind.Text,
        _ => throw new NotSupportedException($"{field.Name} has a type that no column can hold."),
    };
}
