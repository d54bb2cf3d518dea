using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Lumivale.Server;

/// <summary>
/// One top-level property of an account, as the row of its own that it is saved in, written as the account's generated writer
/// writes it.
/// </summary>
/// <remarks>
/// A property that holds a plain value (a number, a name, a pair of numbers) tells for itself whether it has changed since it was
/// last seen, without being written out: most of an account is such values, and a spin changes few of them. Anything that holds
/// objects or collections may have been changed inside, so it is written out and its JSON compared whenever it may have been
/// reached, which the account tells for each of its parts; a property that is no part is written out every time.
/// </remarks>
abstract class AccountField
{
    /// <summary>What a field has seen before it has seen anything, which no value equals.</summary>
    protected static readonly object Unseen = new();

    AccountField(JsonPropertyInfo property) => (Name, Utf8Name) = (property.Name, new Sql.Utf8Text(Encoding.UTF8.GetBytes(property.Name)));

    /// <summary>The name that the account's JSON gives it, which is also its row's.</summary>
    public string Name { get; }

    /// <summary>The name as the row is written with it, already in UTF-8: every spin writes several rows.</summary>
    public Sql.Utf8Text Utf8Name { get; }

    /// <summary>What <see cref="MayHaveChanged"/> starts from.</summary>
    public static object? NothingSeen => Unseen;

    /// <summary>The account's properties in the order in which its JSON has them.</summary>
    public static AccountField[] Of(JsonTypeInfo<Account> account) => [.. account.Properties.Select(Of)];

    /// <summary>
    /// False only when the value is the one that <paramref name="seen"/> holds, or when it holds objects that cannot have been
    /// changed since <paramref name="seen"/> was taken, being none of the <paramref name="reached"/> parts; otherwise
    /// <paramref name="seen"/> holds the value from now on.
    /// </summary>
    public abstract bool MayHaveChanged(Account account, ref object? seen, ulong reached);

    /// <summary>The value's JSON, as it stands within the whole account's.</summary>
    public abstract void Write(Account account, Utf8JsonWriter writer);

    static AccountField Of(JsonPropertyInfo property)
    {
        // The field is written on its own with the writer of its type, so nothing may be said of it on the property alone.
        if (property.CustomConverter != null || property.NumberHandling != null || property.ShouldSerialize != null || property.Get == null
            || property.AttributeProvider is not PropertyInfo { GetMethod: { } getter })
            throw new InvalidOperationException($"The account's {property.Name} cannot be saved in a row of its own.");
        var kind = IsPlainValue(property.PropertyType) ? typeof(PlainValue<>) : typeof(Written<>);
        return (AccountField)Activator.CreateInstance(kind.MakeGenericType(property.PropertyType), property, getter)!;
    }

    /// <summary>A value compared by its contents that holds nothing that could change inside it.</summary>
    static bool IsPlainValue(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string)
        || (type.IsValueType && !type.IsGenericType
            && type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).All(field => IsPlainValue(field.FieldType)));

    abstract class Typed<T>(JsonPropertyInfo property, MethodInfo getter) : AccountField(property)
    {
        readonly JsonTypeInfo<T> info = (JsonTypeInfo<T>)property.Options.GetTypeInfo(typeof(T));

        protected Func<Account, T> Get { get; } = getter.CreateDelegate<Func<Account, T>>();

        public override void Write(Account account, Utf8JsonWriter writer) => JsonSerializer.Serialize(writer, Get(account), info);
    }

    /// <remarks>
    /// What it has seen is kept in a box of its own, which takes each new value in place: a spin changes the experience and the
    /// count of spins, and boxing each new number made an object that the kept account, long collected into an older
    /// generation, then pointed to.
    /// </remarks>
    sealed class PlainValue<T>(JsonPropertyInfo property, MethodInfo getter) : Typed<T>(property, getter)
    {
        public override bool MayHaveChanged(Account account, ref object? seen, ulong reached)
        {
            var value = Get(account);
            if (seen is not StrongBox<T> box)
            {
                seen = new StrongBox<T>(value);
                return true;
            }
            if (EqualityComparer<T>.Default.Equals(box.Value, value)) return false;
            box.Value = value;
            return true;
        }
    }

    sealed class Written<T>(JsonPropertyInfo property, MethodInfo getter) : Typed<T>(property, getter)
    {
        readonly ulong part = Enum.TryParse<Account.Part>(getter.Name["get_".Length..], out var part) ? 1UL << (int)part : ulong.MaxValue;

        public override bool MayHaveChanged(Account account, ref object? seen, ulong reached) => (reached & part) != 0;
    }
}
