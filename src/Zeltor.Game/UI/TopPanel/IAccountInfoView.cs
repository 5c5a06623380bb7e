namespace Zeltor.UI;

/// <summary>The account's name, level and balances. A plain setter jumps; a "new" one counts.</summary>
public interface IAccountInfoView
{
    void Prepare();

    void SetLevelData(AccountLevelData levelData);

    void SetNewLevelData(AccountLevelData levelData);

    void SetPlayerName(string name);

    void SetMateria(int materia);

    void SetNewMateria(int materia);

    void SetCatalyst(int catalyst);

    void SetNewCatalyst(int catalyst);

    void SetBalance(int materiaBalance, int catalystBalance);

    void SetNewBalance(int materiaBalance, int catalystBalance);
}
