/*
 * Speaks to a D-Bus message bus through the native libdbus, behind an interface that hides
 * pointers and reference counts. Open connects and registers; after that Call sends a message and
 * blocks for its reply, Tell sends one without a reply, and Listen asks for signals that
 * NextSignal then hands out one at a time. Compose and Append turn managed values into message
 * arguments, and Read, ReadAll and ReadOne turn them back into lists. Native errors pass through
 * Check and Describe and come out as Failure. The object owns its connection until Dispose.
 */
using System.Runtime.InteropServices;

namespace NinefoldGuild.Desktop;

/// <summary>What the input method asks of a message bus; a test stands in its own.</summary>
interface IMessageBus : IDisposable
{
    /// <summary>The unique name of whoever holds a name on the bus.</summary>
    string OwnerOf(string name);

    /// <summary>Calls a method and waits for its reply's arguments.</summary>
    List<object> Call(
        string to,
        string path,
        string face,
        string method,
        int milliseconds,
        params (int Type, object Value)[] arguments
    );

    /// <summary>Calls a method whose reply nobody waits for.</summary>
    void Tell(string to, string path, string face, string method, params (int Type, object Value)[] arguments);

    /// <summary>Asks the bus for the signals that a rule matches.</summary>
    void Listen(string rule);

    /// <summary>Asks the bus for a rule's signals no more.</summary>
    void Forget(string rule);

    /// <summary>A signal that has come in, if any, without waiting.</summary>
    DesktopBus.Signal? NextSignal();
}

/// <summary>
/// The little of the desktop's message bus (D-Bus) that the input method needs: calls with plain arguments, and the signals
/// that come back. Every call that fails throws <see cref="DesktopBus.Failure"/>.
/// </summary>
sealed unsafe partial class DesktopBus : IMessageBus
{
    /// <summary>
    /// The library is loaded at the first native call, so a system without it throws
    /// DllNotFoundException out of Open rather than a Failure; BusInputMethod.TryOpen catches both.
    /// </summary>
    const string Library = "libdbus-1.so.3";
    const int MessageSignal = 4;

    /// <summary>
    /// These codes are the characters of D-Bus's own type signatures, passed to the library as
    /// integers. They also go with each argument of Call and Tell, where the code has to suit the
    /// managed value: Int32 with an int, UInt64 with a ulong.
    /// </summary>
    public const int Boolean = 'b';
    public const int Int32 = 'i';
    public const int UInt32 = 'u';
    public const int UInt64 = 't';
    public const int Double = 'd';
    public const int String = 's';
    public const int ObjectPath = 'o';
    public const int Array = 'a';
    public const int Struct = 'r';

    /// <summary>The bus itself, which alone sends as this name.</summary>
    public const string Daemon = "org.freedesktop.DBus";
    public const string DaemonPath = "/org/freedesktop/DBus";

    public sealed class Failure(string message) : Exception(message);

    /// <summary>The library's error, as it lies in memory, with room to spare.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 64)]
    struct Error
    {
        /// <summary>
        /// Both texts belong to the library and last only until dbus_error_free, so Describe copies
        /// them first.
        /// </summary>
        public byte* Name;
        public byte* Message;
    }

    /// <summary>The library's place in a message's arguments, with room to spare.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 128)]
    public struct Cursor { }

    /// <summary>
    /// A private connection, shared with no other user of the library, which is why this object may
    /// close it.
    /// </summary>
    readonly nint connection;

    /// <summary>The bus's own name for this end of it.</summary>
    public string Name { get; }

    DesktopBus(nint connection, string name) => (this.connection, Name) = (connection, name);

    /// <summary>Connects to the bus at an address, never starting one.</summary>
    public static DesktopBus Open(string address)
    {
        // The library expects an error to be initialised before it is handed over, as each method
        // here does.
        Error error;
        dbus_error_init(&error);
        nint opened = dbus_connection_open_private(address, &error);
        Check(&error, opened != 0, "connect");
        // Keeps the library from ending the whole process when the bus goes away. The loss shows
        // as a Failure from NextSignal instead.
        dbus_connection_set_exit_on_disconnect(opened, 0);
        // Registering is the greeting that gives this end its unique name, and the bus takes no
        // other message before it. If it fails, no object exists yet to own the connection, so it
        // is closed and released here.
        if (dbus_bus_register(opened, &error) == 0)
        {
            string problem = Describe(&error);
            dbus_connection_close(opened);
            dbus_connection_unref(opened);
            throw new Failure($"register: {problem}");
        }
        return new DesktopBus(opened, Marshal.PtrToStringUTF8((nint)dbus_bus_get_unique_name(opened)) ?? "");
    }

    /// <summary>
    /// If nobody holds the name, the bus replies with an error and Call throws, so a normal return
    /// always has an owner.
    /// </summary>
    public string OwnerOf(string name) =>
        Call(Daemon, DaemonPath, Daemon, "GetNameOwner", 1000, (String, name)) is [string owner, ..]
            ? owner
            : throw new Failure("GetNameOwner: no name");

    /// <summary>
    /// Since an error is passed along, the library waits for the bus's answer, and a rule that the
    /// bus refuses throws here. The native function returns nothing, so Check gets true and judges
    /// by the error alone.
    /// </summary>
    public void Listen(string rule)
    {
        Error error;
        dbus_error_init(&error);
        dbus_bus_add_match(connection, rule, &error);
        Check(&error, true, "add match");
    }

    /// <summary>
    /// The rule has to match one given to Listen before; the bus answers with an error if it knows
    /// no such rule.
    /// </summary>
    public void Forget(string rule)
    {
        Error error;
        dbus_error_init(&error);
        dbus_bus_remove_match(connection, rule, &error);
        Check(&error, true, "remove match");
    }

    /// <summary>
    /// Blocks the calling thread until the reply, an error or the time limit. Signals that arrive
    /// meanwhile stay in the connection's queue for NextSignal. An error reply and a timeout both
    /// give no reply message, and so a Failure that begins with the method's name.
    /// </summary>
    public List<object> Call(
        string to,
        string path,
        string face,
        string method,
        int milliseconds,
        params (int Type, object Value)[] arguments
    )
    {
        nint message = Compose(to, path, face, method, arguments);
        Error error;
        dbus_error_init(&error);
        nint reply = dbus_connection_send_with_reply_and_block(connection, message, milliseconds, &error);
        dbus_message_unref(message);
        Check(&error, reply != 0, method);
        // Read copies everything into managed objects, so the reply can be released before its
        // values are used.
        try
        {
            return Read(reply);
        }
        finally
        {
            dbus_message_unref(reply);
        }
    }

    /// <summary>
    /// Only a message that cannot be built or queued throws. As the receiver is told not to reply,
    /// a method that fails over there goes unnoticed here.
    /// </summary>
    public void Tell(string to, string path, string face, string method, params (int Type, object Value)[] arguments)
    {
        nint message = Compose(to, path, face, method, arguments);
        dbus_message_set_no_reply(message, 1);
        bool isSent = dbus_connection_send(connection, message, null) != 0;
        dbus_message_unref(message);
        if (!isSent)
            throw new Failure($"{method}: not sent");
        // Writes the queue out now; otherwise the message could wait there until the connection is
        // next used.
        dbus_connection_flush(connection);
    }

    /// <summary>
    /// Takes what is already queued before touching the socket, so signals that arrived before a
    /// disconnection are still handed out. With an empty queue it reads once with a timeout of zero
    /// and looks again; null means that nothing has come yet, while a closed connection throws.
    /// </summary>
    public Signal? NextSignal()
    {
        while (true)
        {
            nint message = dbus_connection_pop_message(connection);
            if (message == 0)
            {
                if (dbus_connection_read_write(connection, 0) == 0)
                    throw new Failure("the bus is gone");
                message = dbus_connection_pop_message(connection);
                if (message == 0)
                    return null;
            }
            try
            {
                // Messages other than signals are dropped unanswered. The continue still runs the
                // finally block, which releases the message.
                if (dbus_message_get_type(message) != MessageSignal)
                    continue;
                return new Signal(
                    Marshal.PtrToStringUTF8((nint)dbus_message_get_sender(message)) ?? "",
                    Marshal.PtrToStringUTF8((nint)dbus_message_get_path(message)) ?? "",
                    Marshal.PtrToStringUTF8((nint)dbus_message_get_interface(message)) ?? "",
                    Marshal.PtrToStringUTF8((nint)dbus_message_get_member(message)) ?? "",
                    Read(message)
                );
            }
            finally
            {
                // A popped message belongs to the caller, so each one is released here whether it
                // was returned, skipped or failed to read.
                dbus_message_unref(message);
            }
        }
    }

    /// <summary>
    /// The bus itself fills in the sender, as a unique name or as Daemon for its own signals, so
    /// receivers can check it. Arguments keep the managed types that ReadOne chose, and a pattern
    /// has to name them exactly: a UInt32 matches uint, not int.
    /// </summary>
    public readonly record struct Signal(string Sender, string Path, string Face, string Name, List<object> Arguments);

    /// <summary>A message's arguments: numbers, texts, and lists of them for arrays and structs.</summary>
    static List<object> Read(nint message)
    {
        Cursor cursor;
        return dbus_message_iter_init(message, &cursor) != 0 ? ReadAll(&cursor) : [];
    }

    public void Dispose()
    {
        // A private connection has to be closed before its last reference is dropped.
        dbus_connection_close(connection);
        dbus_connection_unref(connection);
    }

    /// <summary>
    /// Walks the values at one level. Type 0 marks the end, so an empty array gives an empty list.
    /// </summary>
    static List<object> ReadAll(Cursor* cursor)
    {
        var values = new List<object>();
        for (
            int type = dbus_message_iter_get_arg_type(cursor);
            type != 0;
            type = dbus_message_iter_next(cursor) != 0 ? dbus_message_iter_get_arg_type(cursor) : 0
        )
            values.Add(ReadOne(cursor, type));
        return values;
    }

    /// <summary>
    /// Containers become nested lists: arrays, structs, dictionary entries ('e') and variants
    /// ('v'). An array of one struct holding "ka" and the Int32 8 reads as [["ka", 8]], and a
    /// variant is a list of one value.
    /// </summary>
    static object ReadOne(Cursor* cursor, int type)
    {
        ulong basic = 0;
        if (type is Array or Struct or 'e' or 'v')
        {
            Cursor inside;
            dbus_message_iter_recurse(cursor, &inside);
            return ReadAll(&inside);
        }
        // The library writes only as many bytes as the type has, so basic starts at zero and the
        // casts below take the low part: an Int32 of -1 arrives as 0xFFFFFFFF and becomes -1
        // again. For a text it writes a pointer into the message, which is why the text is copied
        // at once. Types without a case of their own, doubles among them, stay raw bits in a
        // ulong.
        dbus_message_iter_get_basic(cursor, &basic);
        return type switch
        {
            String or ObjectPath or 'g' => Marshal.PtrToStringUTF8((nint)basic) ?? "",
            Boolean => (uint)basic != 0,
            Int32 => (int)(uint)basic,
            UInt32 => (uint)basic,
            'y' => (byte)basic,
            _ => basic,
        };
    }

    /// <summary>
    /// The message returned belongs to the caller, who has to release it. If an argument is
    /// refused, the half-built message is released here before the throw.
    /// </summary>
    static nint Compose(string to, string path, string face, string method, (int Type, object Value)[] arguments)
    {
        nint message = dbus_message_new_method_call(to, path, face, method);
        if (message == 0)
            throw new Failure($"{method}: no memory");
        Cursor cursor;
        dbus_message_iter_init_append(message, &cursor);
        foreach (var (type, value) in arguments)
            if (!Append(&cursor, type, value))
            {
                dbus_message_unref(message);
                throw new Failure($"{method}: an argument does not fit");
            }
        return message;
    }

    /// <summary>Appends a number or a text; an array of structs of texts is given as its pairs.</summary>
    static bool Append(Cursor* cursor, int type, object value)
    {
        ulong basic = 0;
        switch (value)
        {
            // The pairs are written as an array of two-text structs, whatever type code came with
            // them. The element signature is stated up front, so an empty array is still valid.
            // Each struct has to be closed before the next one opens, and the array last.
            case (string, string)[] pairs:
                Cursor list;
                if (dbus_message_iter_open_container(cursor, Array, "(ss)", &list) == 0)
                    return false;
                foreach (var (key, text) in pairs)
                {
                    Cursor pair;
                    if (
                        dbus_message_iter_open_container(&list, Struct, null, &pair) == 0
                        || !Append(&pair, String, key)
                        || !Append(&pair, String, text)
                        || dbus_message_iter_close_container(&list, &pair) == 0
                    )
                        return false;
                }
                return dbus_message_iter_close_container(cursor, &list) != 0;
            case string text:
                // For texts the library wants the address of a pointer to UTF-8 bytes. It copies
                // them into the message, so the buffer is freed whatever the outcome. The type
                // code passes through, which lets one string serve as String or ObjectPath.
                nint utf8 = Marshal.StringToCoTaskMemUTF8(text);
                try
                {
                    return dbus_message_iter_append_basic(cursor, type, &utf8) != 0;
                }
                finally
                {
                    Marshal.FreeCoTaskMem(utf8);
                }
            // A D-Bus boolean is four bytes wide and may only be 0 or 1.
            case bool truth:
                basic = truth ? 1u : 0u;
                break;
            case int number:
                // Going through uint keeps the sign bits out of the upper half: -5 becomes
                // 0xFFFFFFFB, the four bytes that an Int32 needs.
                basic = (uint)number;
                break;
            case uint number:
                basic = number;
                break;
            case ulong number:
                basic = number;
                break;
            case double number:
                basic = (ulong)BitConverter.DoubleToInt64Bits(number);
                break;
            // Other values, null and long among them, are refused, and Compose turns that into a
            // Failure.
            default:
                return false;
        }
        // The type code, not the managed type, decides how many of the eight bytes are read.
        return dbus_message_iter_append_basic(cursor, type, &basic) != 0;
    }

    /// <summary>
    /// Throws if the library set an error or if the call gave no result, since either can happen
    /// alone. An error that was never set holds nothing to free, so the early return leaves it.
    /// </summary>
    static void Check(Error* error, bool isDone, string what)
    {
        if (dbus_error_is_set(error) == 0 && isDone)
            return;
        throw new Failure($"{what}: {Describe(error)}");
    }

    /// <summary>
    /// Frees the error once its texts are copied, so it can be described only once.
    /// </summary>
    static string Describe(Error* error)
    {
        string text =
            dbus_error_is_set(error) != 0
                ? $"{Marshal.PtrToStringUTF8((nint)error->Name)} {Marshal.PtrToStringUTF8((nint)error->Message)}"
                : "failed";
        dbus_error_free(error);
        return text;
    }

    [LibraryImport(Library)]
    private static partial void dbus_error_init(Error* error);

    [LibraryImport(Library)]
    private static partial void dbus_error_free(Error* error);

    /// <summary>
    /// The library's booleans are 32 bits wide, so they are declared as uint throughout and
    /// compared with 0.
    /// </summary>
    [LibraryImport(Library)]
    private static partial uint dbus_error_is_set(Error* error);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint dbus_connection_open_private(string address, Error* error);

    [LibraryImport(Library)]
    private static partial uint dbus_bus_register(nint connection, Error* error);

    /// <summary>
    /// Returned as a raw pointer because the text stays the library's own; a string return would
    /// have the marshaller free it.
    /// </summary>
    [LibraryImport(Library)]
    private static partial byte* dbus_bus_get_unique_name(nint connection);

    [LibraryImport(Library)]
    private static partial void dbus_connection_set_exit_on_disconnect(nint connection, uint exits);

    [LibraryImport(Library)]
    private static partial void dbus_connection_close(nint connection);

    [LibraryImport(Library)]
    private static partial void dbus_connection_unref(nint connection);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial void dbus_bus_add_match(nint connection, string rule, Error* error);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial void dbus_bus_remove_match(nint connection, string rule, Error* error);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint dbus_message_new_method_call(
        string destination,
        string path,
        string face,
        string method
    );

    [LibraryImport(Library)]
    private static partial void dbus_message_set_no_reply(nint message, uint noReply);

    [LibraryImport(Library)]
    private static partial void dbus_message_unref(nint message);

    [LibraryImport(Library)]
    private static partial int dbus_message_get_type(nint message);

    [LibraryImport(Library)]
    private static partial byte* dbus_message_get_sender(nint message);

    [LibraryImport(Library)]
    private static partial byte* dbus_message_get_path(nint message);

    [LibraryImport(Library)]
    private static partial byte* dbus_message_get_interface(nint message);

    [LibraryImport(Library)]
    private static partial byte* dbus_message_get_member(nint message);

    [LibraryImport(Library)]
    private static partial nint dbus_connection_send_with_reply_and_block(
        nint connection,
        nint message,
        int timeout,
        Error* error
    );

    [LibraryImport(Library)]
    private static partial uint dbus_connection_send(nint connection, nint message, uint* serial);

    [LibraryImport(Library)]
    private static partial void dbus_connection_flush(nint connection);

    [LibraryImport(Library)]
    private static partial uint dbus_connection_read_write(nint connection, int timeout);

    [LibraryImport(Library)]
    private static partial nint dbus_connection_pop_message(nint connection);

    [LibraryImport(Library)]
    private static partial void dbus_message_iter_init_append(nint message, Cursor* cursor);

    [LibraryImport(Library)]
    private static partial uint dbus_message_iter_append_basic(Cursor* cursor, int type, void* value);

    /// <summary>
    /// An array needs the signature of its elements, while a struct takes null, as its fields
    /// define it.
    /// </summary>
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial uint dbus_message_iter_open_container(
        Cursor* cursor,
        int type,
        string? signature,
        Cursor* inside
    );

    [LibraryImport(Library)]
    private static partial uint dbus_message_iter_close_container(Cursor* cursor, Cursor* inside);

    [LibraryImport(Library)]
    private static partial uint dbus_message_iter_init(nint message, Cursor* cursor);

    [LibraryImport(Library)]
    private static partial int dbus_message_iter_get_arg_type(Cursor* cursor);

    [LibraryImport(Library)]
    private static partial void dbus_message_iter_get_basic(Cursor* cursor, void* value);

    [LibraryImport(Library)]
    private static partial uint dbus_message_iter_next(Cursor* cursor);

    [LibraryImport(Library)]
    private static partial void dbus_message_iter_recurse(Cursor* cursor, Cursor* inside);
}
