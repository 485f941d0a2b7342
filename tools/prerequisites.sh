# Sourced by ./play, ./check and ./playtest.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libfontconfig1 libx11-6 libxext6 fonts-noto-cjk)

# Prints the name of this Debian release's ICU package, which carries its version: libicu72, libicu76...
icu_package() {
  apt-cache pkgnames libicu 2>/dev/null | grep -E '^libicu[0-9]+$' | sort -V | tail -n 1
}

is_installed() {
  [[ $(dpkg-query -W -f '${db:Status-Status}\n' "$1" 2>/dev/null) =~ (^|$'\n')installed ]]
}

install_packages() {
  local as_root=()
  if ((EUID != 0)); then
    read -r -p "Aethra Clash needs these packages: $*. Install them with sudo? [y/N] " answer || true
    [[ ${answer:-} == [yY]* ]] || return 0
    as_root=(sudo)
  fi
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -y -qq --no-install-recommends "${@/#libicu/$(icu_package)}"
}

# Makes sure of the .NET SDK, the game's system packages and the further ones given.
require() {
  if ! command -v dotnet >/dev/null; then
    echo "Aethra Clash is built with the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
  [[ $(uname) == Linux ]] || return 0

  local wanted=("${game_packages[@]}" "$@") missing=() package
  if ! command -v apt-get >/dev/null; then
    echo "If anything is missing, install your system's equivalents of: libicu ${wanted[*]}" >&2
    return 0
  fi
  is_installed 'libicu[0-9]*' || missing+=(libicu)
  for package in "${wanted[@]}"; do
    is_installed "$package" || missing+=("$package")
  done
  ((${#missing[@]} == 0)) || install_packages "${missing[@]}"
}

# Builds a project, saying nothing unless that fails.
build() {
  local output
  output=$(dotnet build "$1" --verbosity quiet 2>&1) || {
    echo "$output" >&2
    exit 1
  }
}

# Publishes a project into a folder, with any further options. It is compiled ahead of time where that compiler's
# package can be had; elsewhere it only starts slower, and says why.
publish() {
  local command=(dotnet publish "$1" --output "$2" --verbosity quiet "${@:3}") output
  output=$("${command[@]}" 2>&1) && return
  echo "Publishing with code compiled ahead of time failed, so the game is published without it and starts slower:" >&2
  grep -m 3 -F 'error' <<<"$output" >&2 || tail -n 3 <<<"$output" >&2
  output=$("${command[@]}" -p:PublishReadyToRun=false 2>&1) || {
    echo "$output" >&2
    exit 1
  }
}
