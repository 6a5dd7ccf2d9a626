namespace HexFleet.Shell.Services;

/// <param name="answer">Null when the request failed.</param>
public delegate void HandleFinishDownload(byte[]? answer);
