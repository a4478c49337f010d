namespace Kestrow.Archive;

/// <summary>An archive that keeps one object in one file.</summary>
public interface IObjectArchive<T> : IArchive
{
    /// <summary>Encodes the live object now and writes it in the background; the task never fails.</summary>
    Task Save();

    /// <summary>The last write did not reach the disk.</summary>
    bool HasFailedToSave { get; }

    /// <summary>Forgets the object and deletes its files.</summary>
    void Clear();

    /// <summary>Reading decodes a fresh copy of the last load or save; writing replaces the live object.</summary>
    T? Value { get; set; }

    /// <summary>The live object, which <see cref="Save"/> stores.</summary>
    T? MemoryValue { get; }
}

/// <summary>Stored as an MS-NRBF record, unless the value is <see cref="IBinarySerializable"/>.</summary>
public interface IBinaryArchive<T> : IObjectArchive<T>;

/// <summary>Stored as compact JSON of the value's fields.</summary>
public interface IJsonArchive<T> : IObjectArchive<T>;

/// <summary>Stored as XML of the value's public members.</summary>
public interface IXmlArchive<T> : IObjectArchive<T>;

/// <summary>Stored as XML of the value's data contract.</summary>
public interface IDataContractArchive<T> : IObjectArchive<T>;

/// <summary>Stored as JSON of the value's data contract.</summary>
public interface IDataContractJsonArchive<T> : IObjectArchive<T>;

/// <summary>One text, stored as UTF-8.</summary>
public interface IFileArchive : IObjectArchive<string>;
