/*
 * Saves an object graph by working through a queue. WriteStream puts down the header, WriteGraph
 * the library and then each queued object, and a closing record ends the stream. WriteClass and
 * WriteArray pass their contents to WriteValue, which writes primitives and structs in place and
 * leaves the rest to WriteReference. That gives a new object an id and queues it, so a reference
 * may come before the object it names. The ids, texts and described classes belong to one stream,
 * so each Write uses a new writer.
 */
using RecordType = System.Formats.Nrbf.SerializationRecordType;

namespace Quorvel.SaveLoadManager.Nrbf;

/// <summary>Writes an object graph as one MS-NRBF stream. Each object is written once, and referred to by its id.</summary>
public sealed class NrbfWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly BinaryWriter _output;
    private readonly Dictionary<object, int> _ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Maps a text to the first string instance that carried it. The ids are looked up by
    /// reference, so equal strings must be swapped for that one instance to share an id.
    /// </summary>
    private readonly Dictionary<string, string> _texts = [];
    /// <summary>
    /// Holds the id of the object that carried the full description of its class; later objects of
    /// that class point to it.
    /// </summary>
    private readonly Dictionary<Type, int> _firstOfClass = [];
    private readonly Queue<object> _unwritten = [];
    /// <summary>
    /// The root has id 1 and the library id 2, so the first object found after them gets 3.
    /// </summary>
    private int _lastId = LibraryId;

    private NrbfWriter(BinaryWriter output) => _output = output;

    private enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    public static byte[] Write(object? root)
    {
        using var stream = new MemoryStream();
        new NrbfWriter(new BinaryWriter(stream)).WriteStream(root);
        return stream.ToArray();
    }

    /// <summary>
    /// Other primitives, such as long, pass as primitive in BinaryTypeOf but are refused here, when
    /// the class or array that declares them is described.
    /// </summary>
    private static byte PrimitiveCode(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Double => 6,
        TypeCode.Int32 => 8,
        TypeCode.Single => 11,
        _ => throw new NotSupportedException($"{type} cannot be saved."),
    };

    /// <summary>
    /// The order matters: string and string[] are also system types and would come out as
    /// SystemClass if that test ran first. An int[][] has no primitive element, so it does fall
    /// through to SystemClass.
    /// </summary>
    private static BinaryType BinaryTypeOf(Type type) => type switch
    {
        { IsPrimitive: true } => BinaryType.Primitive,
        _ when type == typeof(string) => BinaryType.String,
        _ when type == typeof(string[]) => BinaryType.StringArray,
        _ when type.GetElementType() is { IsPrimitive: true } => BinaryType.PrimitiveArray,
        _ => StreamTypes.IsSystem(type) ? BinaryType.SystemClass : BinaryType.Class,
    };

    private void WriteStream(object? root)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        // A null root is marked by a root id of 0 and followed directly by the end record;
        // NrbfReader looks for that 0.
        Begin(RecordType.SerializedStreamHeader, root is null ? 0 : RootId, NoHeaders, MajorVersion, MinorVersion);
        if (root is not null)
        {
            WriteGraph(root);
        }

        Begin(RecordType.MessageEnd);
    }

    private void WriteGraph(object root)
    {
        Begin(RecordType.BinaryLibrary, LibraryId);
        _output.Write(StreamTypes.Library);

        // The root gets its id before anything is written, so an object that refers back to it
        // finds id 1 and does not queue it again.
        _ids[root] = RootId;
        _unwritten.Enqueue(root);
        while (_unwritten.TryDequeue(out var next))
        {
            if (next is Array array)
            {
                WriteArray(array, _ids[array]);
            }
            else
            {
                WriteClass(next, _ids[next]);
            }
        }
    }

    private void Begin(RecordType record, params ReadOnlySpan<int> numbers)
    {
        _output.Write((byte)record);
        foreach (var number in numbers)
        {
            _output.Write(number);
        }
    }

    private void WriteClass(object value, int id)
    {
        var shape = ClassShape.Of(value.GetType());
        // The first object of a class carries the names and types of its members; later ones give
        // only their own id and that first one's. A struct can come first too, in which case the
        // id kept is negative.
        if (_firstOfClass.TryAdd(value.GetType(), id))
        {
            Describe(shape, id);
        }
        else
        {
            Begin(RecordType.ClassWithId, id, _firstOfClass[value.GetType()]);
        }

        foreach (var member in shape.Members)
        {
            WriteValue(member.Get(value), member.Type);
        }
    }

    private void Describe(ClassShape shape, int id)
    {
        Begin(shape.IsSystem ? RecordType.SystemClassWithMembersAndTypes : RecordType.ClassWithMembersAndTypes, id);
        _output.Write(shape.Name);
        _output.Write(shape.Members.Length);
        // The format wants all names, then all type bytes, then all details, so these passes
        // cannot be merged into one. The values that follow must keep the same member order, since
        // nothing in the stream labels them.
        Array.ForEach(shape.Members, member => _output.Write(member.Name));
        Array.ForEach(shape.Members, member => _output.Write((byte)BinaryTypeOf(member.Type)));
        Array.ForEach(shape.Members, member => WriteTypeDetails(member.Type));
        if (!shape.IsSystem)
        {
            _output.Write(LibraryId);
        }
    }

    /// <summary>
    /// Strings and string arrays need no more than their type byte, so nothing is written for them.
    /// </summary>
    private void WriteTypeDetails(Type type)
    {
        switch (BinaryTypeOf(type))
        {
            case BinaryType.Primitive or BinaryType.PrimitiveArray:
                _output.Write(PrimitiveCode(type.GetElementType() ?? type));
                break;
            case BinaryType.SystemClass:
                _output.Write(StreamTypes.NameOf(type));
                break;
            case BinaryType.Class:
                _output.Write(StreamTypes.NameOf(type));
                _output.Write(LibraryId);
                break;
        }
    }

    private void WriteArray(Array array, int id)
    {
        const byte SingleDimension = 0;
        const int Rank = 1;
        var elementType = array.GetType().GetElementType()!;
        // An array of float takes the short primitive form, with its length and element code
        // followed by bare values. An array of records or pairs takes the general form, which
        // spells out dimension, rank and element type.
        switch (BinaryTypeOf(array.GetType()))
        {
            case BinaryType.PrimitiveArray:
                Begin(RecordType.ArraySinglePrimitive, id, array.Length);
                WriteTypeDetails(elementType);
                break;
            case BinaryType.StringArray:
                Begin(RecordType.ArraySingleString, id, array.Length);
                break;
            default:
                Begin(RecordType.BinaryArray, id);
                _output.Write(SingleDimension);
                _output.Write(Rank);
                _output.Write(array.Length);
                _output.Write((byte)BinaryTypeOf(elementType));
                WriteTypeDetails(elementType);
                break;
        }

        foreach (var element in array)
        {
            WriteValue(element, elementType);
        }
    }

    private void WriteValue(object? value, Type declaredType)
    {
        // The order of cases counts: null has no type to compare, the type check must precede all
        // writing, and the primitives must precede ValueType, which would match them as well.
        // Primitives get no record header because the class or array has already declared their
        // type.
        switch (value)
        {
            case null:
                Begin(RecordType.ObjectNull);
                break;

            // The reader goes by declared types alone, and would refuse the file.
            case not null when value.GetType() != declaredType:
                throw new NotSupportedException($"A {value.GetType()} cannot be saved in place of a {declaredType}.");
            case bool flag:
                _output.Write(flag);
                break;
            case int number:
                _output.Write(number);
                break;
            case float number:
                _output.Write(number);
                break;
            case double number:
                _output.Write(number);
                break;

            // A struct is written in place, under a negative id since nothing can refer to it.
            case ValueType:
                // Structs draw on the same counter as objects: after id 7 a pair gets -8, and the
                // next new object gets 9.
                WriteClass(value, -++_lastId);
                break;
            default:
                WriteReference(value);
                break;
        }
    }

    private void WriteReference(object value)
    {
        // Equal texts count as one, or the same record could be written in different bytes from one save to the next.
        if (value is string equal && !_texts.TryAdd(equal, equal))
        {
            value = _texts[equal];
        }

        // A text is written out where it is first used, and a later use refers to its id. Another
        // object gets only a reference here and is queued once, when its id is given, so a cycle
        // ends and long chains do not deepen the call stack.
        if (!_ids.TryGetValue(value, out var id))
        {
            _ids[value] = id = ++_lastId;
            if (value is string text)
            {
                Begin(RecordType.BinaryObjectString, id);
                _output.Write(text);
                return;
            }

            _unwritten.Enqueue(value);
        }

        Begin(RecordType.MemberReference, id);
    }
}
