/*
 * Names the states ContractDataManager computes from the term and dates.
 */
namespace Emberkite;

public enum ContractState
{
    NeverExits = 0,
    Exist = 1,
    Expired = 2,
}
