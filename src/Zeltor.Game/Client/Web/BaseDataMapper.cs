namespace Zeltor.Client;

/// <summary>Turns the meta server's records into the game's own.</summary>
public interface IDataMapper<TData, TDto>
{
    TData Map(TDto dto);

    /// <summary>In order; empty for a missing array.</summary>
    TData[] Map(TDto[]? dtos);
}

/// <summary>A mapper that only has to say how one record is mapped.</summary>
public abstract class BaseDataMapper<TData, TDto> : IDataMapper<TData, TDto>
{
    public abstract TData Map(TDto dto);

    public TData[] Map(TDto[]? dtos) => Array.ConvertAll(dtos ?? [], Map);
}
