# Shared by ./play, ./test and ./workshop.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# build PROJECT CONFIGURATION: says nothing unless the build fails.
build() {
  local output
  output=$(dotnet build "$1" --configuration "$2" --verbosity quiet 2>&1) || {
    sort -u <<<"$output" >&2
    return 1
  }
}

# need_packages NAME...: installs the Debian packages that are missing; elsewhere, names them.
need_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v apt-get >/dev/null; then
    echo "Make sure that your system has its equivalents of these Debian packages: $*" >&2 || true
    return 0
  fi

  local name missing=() as_root=()
  for name in "$@"; do
    dpkg-query --show --showformat='${Status}' "$name" 2>/dev/null | grep -q 'ok installed' || missing+=("$name")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo)
  echo "Installing${as_root:+ with sudo}: ${missing[*]}" >&2 || true
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

game_packages=(
  fonts-quicksand fonts-wqy-microhei libfontconfig1 libgl1 libgl1-mesa-dri
  libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
)
