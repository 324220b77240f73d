# Shared by the scripts at the top of the repository.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

command -v dotnet >/dev/null || { echo "Brassline needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2; exit 1; }

# Installs the Debian packages that are missing, or says how to. Other systems bring their own.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() elevate=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || elevate=(sudo -n)
  echo "Installing ${missing[*]}..." >&2
  if ! { "${elevate[@]}" apt-get update -qq &&
    "${elevate[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null 2>&1 </dev/null; then
    echo "Please run: sudo apt-get update && sudo apt-get install ${missing[*]}" >&2
    exit 1
  fi
}

# Builds a project unless nothing changed since its last build. Only a failure prints anything.
build() {
  local stamp="$root/artifacts/$(basename "$1").built" log
  if [ -f "$stamp" ] && [ -z "$(find "$root" -mindepth 1 \( -name artifacts -o -name .git -o -name tests -o -name docs \) -prune -o -newer "$stamp" -print -quit)" ]; then
    return 0
  fi
  mkdir -p "$root/artifacts"
  touch "$stamp.$$"
  log=$(dotnet build "$root/$1" -c Release -v quiet 2>&1 </dev/null) || { echo "$log" >&2; exit 1; }
  mv "$stamp.$$" "$stamp"
}
