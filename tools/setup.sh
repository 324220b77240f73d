# Shared by the scripts at the top of the repository.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

command -v dotnet >/dev/null ||
  { echo "Brassline needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2; exit 1; }

# Installs the Debian packages that are missing, or says how to. Other systems bring their own. Every build fetches its
# packages over https, so the certificates come along.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() elevate=() log
  for package in ca-certificates "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  local how="apt-get update && apt-get install ${missing[*]}"
  if [ "$(id -u)" != 0 ]; then
    command -v sudo >/dev/null || { echo "Brassline needs ${missing[*]}. As root, run: $how" >&2; exit 1; }
    elevate=(sudo -n)
    how="sudo apt-get update && sudo apt-get install ${missing[*]}"
  fi
  echo "Installing ${missing[*]}..." >&2
  if ! log=$({ "${elevate[@]}" apt-get update -qq &&
    "${elevate[@]}" env DEBIAN_FRONTEND=noninteractive \
      apt-get install -y -qq --no-install-recommends "${missing[@]}"; } 2>&1 </dev/null); then
    [ ${#elevate[@]} -gt 0 ] || echo "$log" | tail -n 5 >&2
    echo "Please run: $how" >&2
    exit 1
  fi
}

# Builds a project into artifacts/bin.
build() { need_packages; unless_done "$1.built" quietly build "$1"; }

# Builds a project into artifacts/publish, compiled to machine code ahead so that no first use holds up a frame.
publish() { need_packages; unless_done "$1.published" compile_ahead "$1"; }

# Where that compiler cannot be had, the game still runs without it.
compile_ahead() { quietly publish "$1" -p:PublishReadyToRun=true 2>/dev/null || quietly publish "$1"; }

# quietly VERB PROJECT OPTIONS...: only a failure prints anything.
quietly() {
  local log
  log=$(dotnet "$1" "$root/$2" -c Release -v quiet "${@:3}" 2>&1 </dev/null) || { echo "$log" >&2; return 1; }
}

# A script, picture or profile that lies in the repository is no reason to build.
source_newer_than() (
  cd "$root"
  find Directory.* BannedSymbols.txt desktop content game meta_systems sdk engine third_party tools benchmarks \
    ! -name '*.play' -newer "$1" -print -quit
)

# unless_done NAME COMMAND...: skips the command if nothing changed since it last succeeded. Callers take turns.
unless_done() (
  stamp="$root/artifacts/$(basename "$1")"
  mkdir -p "$root/artifacts"
  exec 9>"$root/artifacts/build.lock"
  ! command -v flock >/dev/null || flock 9
  [ ! -f "$stamp" ] || [ -n "$(source_newer_than "$stamp")" ] || exit 0
  [ ! -t 2 ] || echo "Building; the first time takes about a minute..." >&2
  touch "$stamp.$$"
  # The build servers stay behind, and must not keep the lock.
  ("${@:2}") 9>&- || exit 1
  mv "$stamp.$$" "$stamp"
)
