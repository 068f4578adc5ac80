namespace ApiBrightmoor.Core;

/// <summary>How an exchange ended.</summary>
public enum HttpResult
{
    Success,
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,

    /// <summary>The answer began but could not be read to its end.</summary>
    DataProcessingError,
}
