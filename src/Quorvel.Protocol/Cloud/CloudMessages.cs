namespace Quorvel.Protocol;

/// <summary>A document of a collection, or a file of a folder.</summary>
public sealed record CloudPath(string Folder, string Name);

public sealed record DocumentList(IReadOnlyList<Document> Documents);

/// <param name="Merge">Keeps the stored fields that <paramref name="Document"/> lacks.</param>
public sealed record DocumentWrite(string Collection, Document Document, bool Merge = false);

public sealed record FileUpload(CloudPath Path, byte[] Bytes, string? ContentType = null);

public sealed record FileDownload(CloudPath Path, int MaxBytes = CloudFolders.MaxFileBytes);

public sealed record FileContent(byte[] Bytes);

public sealed record FileAddress(string Address);
