/*
 * Turns the bytes of a save back into objects, led by the type the caller expects. Read decodes
 * the stream into records, then Build walks them from the root, calling itself through the array,
 * list, dictionary and record builders for what each one holds. Expect checks a record's kind and
 * type name before a builder uses it. One reader serves one stream, since the objects built so
 * far, the nesting depth and the element allowance are kept across the whole walk.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.Serialization;

namespace Quorvel.SaveLoadManager.Nrbf;

/// <summary>
/// Builds an object graph from an MS-NRBF stream. The stream never chooses a type: every object is of the type that its field
/// declares, and a stream that names another is refused.
/// </summary>
public sealed class NrbfReader
{
    /// <summary>
    /// Only records on the current path count, as Build steps the depth back once a value is done.
    /// A root holding a list of records reaches depth 3, because the list's backing array does not
    /// pass through Build; a 65th level throws.
    /// </summary>
    private const int MaxDepth = 64;

    private readonly Dictionary<SerializationRecordId, object> _built = [];

    // A run of nulls takes five bytes however long it is, so all arrays together may only be as long as the stream.
    private long _elementsLeft;
    private int _depth;

    private NrbfReader(long streamLength) => _elementsLeft = streamLength;

    public static object? Read(byte[] stream, Type rootType)
    {
        // A null root is recognised from the raw header, since the decoder hands back a record and
        // has no way to answer null.
        if (HasNullRoot(stream))
        {
            return null;
        }

        var root = NrbfDecoder.Decode(new MemoryStream(stream));
        return new NrbfReader(stream.Length).Build(root, rootType);
    }

    /// <summary>
    /// The header is one byte for the record type, then the root's id in four bytes. NrbfWriter
    /// puts 0 there for a null root. The header test comes first, so that a stream too short to
    /// slice is never sliced.
    /// </summary>
    private static bool HasNullRoot(ReadOnlySpan<byte> stream) =>
        NrbfDecoder.StartsWithPayloadHeader(stream) && BitConverter.ToInt32(stream[1..]) == 0;

    /// <summary>
    /// Arrays are compared by element and generic types by definition and then by argument, down to
    /// plain names. Assembly names take no part, so a list saved under mscorlib matches the running
    /// library's own.
    /// </summary>
    private static bool Names(TypeName name, Type type)
    {
        if (type.IsArray)
        {
            return name.IsSZArray && Names(name.GetElementType(), type.GetElementType()!);
        }

        if (!type.IsConstructedGenericType)
        {
            return name.FullName == StreamTypes.NameOf(type);
        }

        return name.IsConstructedGenericType
            && name.GetGenericTypeDefinition().FullName == type.GetGenericTypeDefinition().FullName
            && name.GetGenericArguments().Length == type.GenericTypeArguments.Length
            && name.GetGenericArguments().Zip(type.GenericTypeArguments, Names).All(matches => matches);
    }

    private static SerializationException Mismatch(object? found, Type type)
    {
        var name = (found as SerializationRecord)?.TypeName.FullName ?? found?.GetType().FullName ?? "null";
        return new SerializationException($"Type mismatch: expected {StreamTypes.NameOf(type)}, found {name}.");
    }

    private static T Expect<T>(object? found, Type type)
        where T : SerializationRecord => found is T record && Names(record.TypeName, type) ? record : throw Mismatch(found, type);

    private object? Build(object? found, Type type)
    {
        found = (found as PrimitiveTypeRecord)?.Value ?? found;
        if (found is not SerializationRecord record)
        {
            // Null fits only a reference type, and a plain value must match exactly: an int in the
            // stream is refused for a float field, not converted.
            return (found is null ? !type.IsValueType : found.GetType() == type) ? found : throw Mismatch(found, type);
        }

        // A record met again gives the same object as before, which keeps shared references shared
        // and ends cycles. The type is checked again because another field may declare a different
        // one.
        if (_built.TryGetValue(record.Id, out var shared))
        {
            return shared.GetType() == type ? shared : throw Mismatch(found, type);
        }

        if (++_depth > MaxDepth)
        {
            throw new SerializationException("The records are nested too deeply.");
        }

        var value = type switch
        {
            { IsArray: true } => BuildArray(Expect<ArrayRecord>(record, type), type),
            _ when StreamTypes.IsList(type) => BuildList(Expect<ClassRecord>(record, type), type),
            _ when StreamTypes.IsDictionary(type) => BuildDictionary(Expect<ClassRecord>(record, type), type),
            _ => BuildRecord(Expect<ClassRecord>(record, type), type),
        };
        _depth--;
        return value;
    }

    /// <summary>Notes an object before it is filled, so that what it holds may refer back to it.</summary>
    private T Note<T>(SerializationRecord record, T value)
        where T : notnull
    {
        _built[record.Id] = value;
        return value;
    }

    private object BuildRecord(ClassRecord record, Type type)
    {
        var layout = StreamTypes.LayoutOf(type);
        var value = Note(record, layout.CreateBlank());
        foreach (var name in record.MemberNames)
        {
            // A saved member that the class no longer has is skipped, and a field that the stream
            // does not mention keeps what CreateBlank gave it.
            if (layout.Find(name) is { } member)
            {
                member.Set(value, Build(record.GetRawValue(name), member.Type));
            }
        }

        return value;
    }

    private Array BuildArray(ArrayRecord record, Type type)
    {
        var elements = ElementsOf(record);
        var array = Note(record, Array.CreateInstanceFromArrayType(type, elements.Length));
        for (var i = 0; i < array.Length; i++)
        {
            array.SetValue(Build(elements.GetValue(i), type.GetElementType()!), i);
        }

        return array;
    }

    private IList BuildList(ClassRecord record, Type type)
    {
        var itemType = type.GenericTypeArguments[0];
        var items = ElementsOf(Expect<ArrayRecord>(record.GetRawValue(ClassShape.Items), itemType.MakeArrayType()));
        var size = record.GetInt32(ClassShape.Size);
        // The backing array may be longer than the list: with a size of 3 and four slots, the last
        // slot is ignored. A size beyond the array is refused before anything is added.
        if (size < 0 || size > items.Length)
        {
            throw new SerializationException($"A list of {size} items holds {items.Length}.");
        }

        var list = Note(record, (IList)Activator.CreateInstance(type)!);
        for (var i = 0; i < size; i++)
        {
            list.Add(Build(items.GetValue(i), itemType));
        }

        return list;
    }

    private IDictionary BuildDictionary(ClassRecord record, Type type)
    {
        var map = Note(record, (IDictionary)Activator.CreateInstance(type)!);

        // .NET leaves the pairs out of a dictionary that has never held any.
        if (!record.HasMember(ClassShape.Pairs))
        {
            return map;
        }

        var (pairType, arguments) = (StreamTypes.PairOf(type), type.GenericTypeArguments);
        foreach (var element in ElementsOf(Expect<ArrayRecord>(record.GetRawValue(ClassShape.Pairs), pairType.MakeArrayType())))
        {
            var pair = Expect<ClassRecord>(element, pairType);
            // A null key is refused here as a mismatch. A repeated key makes Add throw, so it
            // never overwrites the earlier pair.
            var key = Build(pair.GetRawValue(ClassShape.Key), arguments[0]) ?? throw Mismatch(null, arguments[0]);
            map.Add(key, Build(pair.GetRawValue(ClassShape.Value), arguments[1]));
        }

        return map;
    }

    private Array ElementsOf(ArrayRecord record)
    {
        // The allowance starts at the stream's length in bytes and is charged before the array is
        // allocated. In a stream of 1,000 bytes, arrays of 600 and 500 elements leave -100, and
        // the second throws. Streams from NrbfWriter stay within it, as each element there takes
        // at least one byte.
        _elementsLeft -= record.Lengths[0];
        if (_elementsLeft < 0)
        {
            throw new SerializationException("An array is longer than the file could hold.");
        }

        return record switch
        {
            SZArrayRecord<bool> flags => flags.GetArray(),
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<float> numbers => numbers.GetArray(),
            SZArrayRecord<double> numbers => numbers.GetArray(),
            SZArrayRecord<string> texts => texts.GetArray(),
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => throw new SerializationException($"{record.TypeName.FullName} cannot be loaded."),
        };
    }
}
